/*
 * Reads unsigned 64-bit values from JSON numbers, reinterpreting negative ones, and writes them
 * back unsigned. A negative input therefore does not return in its old spelling. Property names
 * follow a separate, stricter path.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace VarenClient.FixedPoint;

/// <summary>Reads a <see cref="ulong"/>, also from the negative number with the same bits.</summary>
public sealed class WrappingUInt64JsonConverter : JsonConverter<ulong>
{
    private const string Expected = "expected a whole number that fits 64 bits";

    public override ulong Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        ReadWrapping(ref reader);

    /// <summary>
    /// Unsigned is tried first so that values above 9223372036854775807 are kept. Only then is the
    /// number tried as signed, and -1 becomes 18446744073709551615. Text is rejected here, even if
    /// it holds digits.
    /// </summary>
    internal static ulong ReadWrapping(ref Utf8JsonReader reader) =>
        reader.TokenType switch
        {
            JsonTokenType.Number when reader.TryGetUInt64(out var value) => value,
            JsonTokenType.Number when reader.TryGetInt64(out var signed) => unchecked((ulong)signed),
            _ => throw new JsonException(Expected),
        };

    public override void Write(Utf8JsonWriter writer, ulong value, JsonSerializerOptions options) =>
        writer.WriteNumberValue(value);

    /// <summary>
    /// Keys are parsed as unsigned text with no signed fallback, so "5" is accepted and "-1" raises
    /// a JsonException.
    /// </summary>
    public override ulong ReadAsPropertyName(
        ref Utf8JsonReader reader,
        Type typeToConvert,
        JsonSerializerOptions options
    ) =>
        ulong.TryParse(reader.ReadText(Expected), CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new JsonException(Expected);

    public override void WriteAsPropertyName(Utf8JsonWriter writer, ulong value, JsonSerializerOptions options) =>
        writer.WritePropertyName(value.ToString(CultureInfo.InvariantCulture));
}
