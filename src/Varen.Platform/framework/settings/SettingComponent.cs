using System.Text.Json.Nodes;

namespace VarenClient.Platform;

/// <summary>
/// The player's stored settings. One that is absent, or of another type than is asked for, reads as its default.
/// Beside them it keeps marks, such as "reported once", in a file of their own, so that the settings file holds the
/// player's settings alone.
/// </summary>
public sealed class SettingComponent(string path, string marksPath) : FrameworkComponent
{
    private const string MarkValue = "1";

    private StoredValues m_Settings = null!;
    private StoredValues m_Marks = null!;

    public bool Has(string name) => m_Settings.Values.ContainsKey(name);

    public bool GetBool(string name, bool otherwise = false) => Get(name, otherwise);

    public int GetInt(string name, int otherwise = 0) => Get(name, otherwise);

    public float GetFloat(string name, float otherwise = 0) =>
        Get(name, otherwise) is var value && float.IsFinite(value) ? value : otherwise;

    public string GetString(string name, string otherwise = "") => Get(name, otherwise);

    public void Set(string name, bool value) => m_Settings.Store(name, value);

    public void Set(string name, int value) => m_Settings.Store(name, value);

    public void Set(string name, string value) => m_Settings.Store(name, value);

    public void Set(string name, float value) =>
        m_Settings.Store(name, float.IsFinite(value) ? value : throw new ArgumentOutOfRangeException(nameof(value)));

    public bool HasMark(string name) => m_Marks.Values.ContainsKey(name);

    /// <summary>Kept from the next <see cref="Save"/> on.</summary>
    public void Mark(string name) => m_Marks.Store(name, MarkValue);

    /// <summary>Writes what has changed. A failure is logged, and the next save tries again.</summary>
    public void Save()
    {
        m_Settings.Save();
        m_Marks.Save();
    }

    protected override void OnCreate()
    {
        m_Settings = new StoredValues(new SettingsFile(path, Components.Log));
        m_Marks = new StoredValues(new SettingsFile(marksPath, Components.Log));
    }

    protected override void OnDestroy() => Save();

    private T Get<T>(string name, T otherwise) =>
        m_Settings.Values[name] is JsonValue stored && stored.TryGetValue(out T? value) ? value : otherwise;

    private sealed class StoredValues(SettingsFile file)
    {
        private bool m_IsChanged;

        public JsonObject Values { get; } = file.Read();

        public void Store(string name, JsonNode value)
        {
            // Parsed back, so that it reads now just as it will from the file.
            var stored = JsonNode.Parse(value.ToJsonString());
            m_IsChanged |= !JsonNode.DeepEquals(Values[name], stored);
            Values[name] = stored;
        }

        public void Save()
        {
            if (m_IsChanged)
                m_IsChanged = !file.Write(Values);
        }
    }
}
