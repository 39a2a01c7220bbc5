using System.Text.Json;

namespace VarenClient;

/// <summary>JSON for the shell's and the script module's own records, with the game's conversions.</summary>
public static class PlainJsonHelper
{
    // By reflection, because the module's types are not known when the app is built.
    private static readonly JsonSerializerOptions Options = JsonExtension.InitJsonConverter(
        new JsonSerializerOptions { IncludeFields = true }
    );

    public static string ToJson(object? obj) => JsonSerializer.Serialize(obj, Options);

    /// <exception cref="JsonException">The text is not JSON of that type.</exception>
    public static T? ToObject<T>(string json) => JsonSerializer.Deserialize<T>(json, Options);

    /// <exception cref="NotSupportedException">Always: the type has to be known where it is called.</exception>
    public static object ToObject(Type objectType, string json) =>
        throw new NotSupportedException($"Use ToObject<{objectType.Name}>(json).");
}
