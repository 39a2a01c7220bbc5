using System.Text.Json;

namespace VarenClient;

/// <summary>How numbers and vectors look in every JSON text that the game exchanges.</summary>
public static class JsonExtension
{
    /// <summary>Replaces the converters of <paramref name="options"/> with the game's, and returns the options.</summary>
    public static JsonSerializerOptions InitJsonConverter(JsonSerializerOptions options)
    {
        options.Converters.Clear();
        options.Converters.Add(new LenientInt32JsonConverter());
        options.Converters.Add(new LenientBooleanJsonConverter());
        options.Converters.Add(new WrappingUInt64JsonConverter());
        options.Converters.Add(new LFloatJsonConverter());
        options.Converters.Add(new LVector2JsonConverter());
        return options;
    }

    /// <summary>The current string token; anything else is a <see cref="JsonException"/> saying what was expected.</summary>
    internal static string ReadText(this ref Utf8JsonReader reader, string expected)
    {
        try
        {
            return reader.GetString() ?? throw new JsonException(expected);
        }
        catch (InvalidOperationException notText)
        {
            throw new JsonException(expected, notText);
        }
    }
}
