using System.Text.Json.Nodes;

namespace VarenClient.Platform;

/// <summary>The player's stored settings. One that is absent, or of another type than is asked for, reads as its default.</summary>
public sealed class SettingComponent(string path) : FrameworkComponent
{
    private SettingsFile m_File = null!;
    private JsonObject m_Values = [];
    private bool m_IsChanged;

    public bool Has(string name) => m_Values.ContainsKey(name);

    public bool GetBool(string name, bool otherwise = false) => Get(name, otherwise);

    public int GetInt(string name, int otherwise = 0) => Get(name, otherwise);

    public float GetFloat(string name, float otherwise = 0) =>
        Get(name, otherwise) is var value && float.IsFinite(value) ? value : otherwise;

    public string GetString(string name, string otherwise = "") => Get(name, otherwise);

    public void Set(string name, bool value) => Store(name, value);

    public void Set(string name, int value) => Store(name, value);

    public void Set(string name, string value) => Store(name, value);

    public void Set(string name, float value) =>
        Store(name, float.IsFinite(value) ? value : throw new ArgumentOutOfRangeException(nameof(value)));

    /// <summary>Writes the file if anything has changed. A failure is logged, and the next save tries again.</summary>
    public void Save()
    {
        if (m_IsChanged)
            m_IsChanged = !m_File.Write(m_Values);
    }

    protected override void OnCreate()
    {
        m_File = new SettingsFile(path, Components.Log);
        m_Values = m_File.Read();
    }

    protected override void OnDestroy() => Save();

    private T Get<T>(string name, T otherwise) =>
        m_Values[name] is JsonValue stored && stored.TryGetValue(out T? value) ? value : otherwise;

    private void Store(string name, JsonNode value)
    {
        // Parsed back, so that it reads now just as it will from the file.
        var stored = JsonNode.Parse(value.ToJsonString());
        m_IsChanged |= !JsonNode.DeepEquals(m_Values[name], stored);
        m_Values[name] = stored;
    }
}
