namespace VarenClient.Platform;

/// <summary>An object of a content file. What is left out has its default.</summary>
public sealed class Fields
{
    private readonly Field m_Self;
    private readonly (string Name, Field Value)[] m_Members;
    private readonly bool[] m_WasRead;

    internal Fields(Field self)
    {
        (m_Self, m_Members) = (self, self.Members());
        m_WasRead = new bool[m_Members.Length];
    }

    public Field? this[string name]
    {
        get
        {
            // A loop, not a search with a predicate: views built mid-fight read their fields here, and a closure for
            // every name read was most of the garbage they made.
            for (var index = 0; index < m_Members.Length; index++)
            {
                if (m_Members[index].Name != name)
                    continue;
                m_WasRead[index] = true;
                return m_Members[index].Value;
            }
            return null;
        }
    }

    public ContentException Error(string problem) => m_Self.Error(problem);

    public Field Required(string name) => this[name] ?? throw Error($"\"{name}\" is missing");

    public string Text(string name, string otherwise = "") => this[name]?.Text() ?? otherwise;

    public bool Flag(string name, bool otherwise = false) => this[name]?.Flag() ?? otherwise;

    public int Whole(string name, int otherwise = 0) => this[name]?.Whole() ?? otherwise;

    public float Number(string name, float otherwise = 0) => this[name]?.Number() ?? otherwise;

    /// <summary>A number that cannot be negative, such as a time or a radius.</summary>
    public float Amount(string name, float otherwise = 0) => this[name]?.Number(least: 0) ?? otherwise;

    public Vector2 Vector(string name, Vector2 otherwise = default) => this[name]?.Vector() ?? otherwise;

    /// <summary>White when left out.</summary>
    public Color Color(string name) => this[name]?.Color() ?? Platform.Color.White;

    public T Choice<T>(string name, T otherwise = default)
        where T : struct, Enum => this[name]?.Choice<T>() ?? otherwise;

    public Curve? Curve(string name) => this[name] is { } field ? Platform.Curve.Read(field) : null;

    public Field[] Items(string name) => this[name]?.Items() ?? [];

    public (string Name, Field Value)[] Members(string name) => this[name]?.Members() ?? [];

    public List<T> Objects<T>(string name, Func<Fields, T> read) => [.. Items(name).Select(item => item.Object(read))];

    internal void RejectUnread()
    {
        var unread = Array.IndexOf(m_WasRead, false);
        if (unread >= 0)
            throw m_Members[unread].Value.Error("unknown field");
    }
}
