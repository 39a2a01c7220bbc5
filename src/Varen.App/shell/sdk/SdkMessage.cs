using System.Text.Json;

namespace VarenClient;

/// <summary>Reads the JSON that the host and the script module hand in. It holds tokens, so no error quotes it.</summary>
internal sealed class SdkMessage
{
    private readonly string m_Name;
    private readonly JsonElement m_Json;

    public SdkMessage(string name, string json)
    {
        m_Name = name;
        try
        {
            m_Json = JsonElement.Parse(json);
        }
        catch (JsonException)
        {
            throw new PlatformException($"{name}: is not JSON");
        }
    }

    /// <summary>The value as text, be it a number or a text.</summary>
    public string this[string key] =>
        m_Json.ValueKind == JsonValueKind.Object && m_Json.TryGetProperty(key, out var value)
            ? value.ToString()
            : throw new PlatformException($"{m_Name}: {key}: is missing");
}
