/*
 * Moves fixed-point numbers through JSON as whole raw values, with no scaling step in either
 * direction.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace VarenClient.FixedPoint;

/// <summary>An <see cref="LFloat"/> as its raw integer: 1.5 is written 1500, so it is read back exactly.</summary>
public sealed class LFloatJsonConverter : JsonConverter<LFloat>
{
    public override LFloat Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        ReadRaw(ref reader);

    public override void Write(Utf8JsonWriter writer, LFloat value, JsonSerializerOptions options) =>
        writer.WriteNumberValue(value._val);

    /// <summary>
    /// The token type is checked first because TryGetInt64 throws on a token that is not a number.
    /// A fraction such as 1.5 makes it return false, which ends in the JsonException.
    /// </summary>
    internal static LFloat ReadRaw(ref Utf8JsonReader reader) =>
        reader.TokenType == JsonTokenType.Number && reader.TryGetInt64(out var raw)
            ? LFloat.FromRaw(raw)
            : throw new JsonException("expected a whole number of thousandths, such as 1500 for 1.5");
}
