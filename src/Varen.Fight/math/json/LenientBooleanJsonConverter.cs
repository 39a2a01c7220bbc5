using System.Text.Json;
using System.Text.Json.Serialization;

namespace VarenClient.FixedPoint;

/// <summary>Reads a <see cref="bool"/> from a literal or from the text true or false in any letter case.</summary>
public sealed class LenientBooleanJsonConverter : JsonConverter<bool>
{
    private const string Expected = "expected true or false";

    public override bool Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        ReadLenient(ref reader);

    internal static bool ReadLenient(ref Utf8JsonReader reader)
    {
        if (reader.TokenType is JsonTokenType.True or JsonTokenType.False)
            return reader.GetBoolean();
        return bool.TryParse(reader.ReadText(Expected), out var value) ? value : throw new JsonException(Expected);
    }

    public override void Write(Utf8JsonWriter writer, bool value, JsonSerializerOptions options) =>
        writer.WriteBooleanValue(value);
}
