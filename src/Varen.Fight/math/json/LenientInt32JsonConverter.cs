/*
 * Accepts 32-bit integers as JSON numbers or strings, and writes numbers for values and text for
 * property names. Values and property names are read by the same rules, since both end in
 * ReadLenient.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace VarenClient.FixedPoint;

/// <summary>Reads an <see cref="int"/> from a number or from its decimal text.</summary>
public sealed class LenientInt32JsonConverter : JsonConverter<int>
{
    private const string Expected = "expected a whole number that fits 32 bits";

    public override int Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        ReadLenient(ref reader);

    internal static int ReadLenient(ref Utf8JsonReader reader)
    {
        // Numbers are split off first because they cannot be read as text. Either branch sets
        // value, and 1.5 or 3000000000 fails in both forms.
        var isValid =
            reader.TokenType == JsonTokenType.Number
                ? reader.TryGetInt32(out var value)
                : int.TryParse(reader.ReadText(Expected), CultureInfo.InvariantCulture, out value);
        return isValid ? value : throw new JsonException(Expected);
    }

    public override void Write(Utf8JsonWriter writer, int value, JsonSerializerOptions options) =>
        writer.WriteNumberValue(value);

    /// <summary>
    /// A property name is not a Number token, so Read takes its text branch and the key "7" becomes
    /// 7.
    /// </summary>
    public override int ReadAsPropertyName(
        ref Utf8JsonReader reader,
        Type typeToConvert,
        JsonSerializerOptions options
    ) => Read(ref reader, typeToConvert, options);

    public override void WriteAsPropertyName(Utf8JsonWriter writer, int value, JsonSerializerOptions options) =>
        writer.WritePropertyName(value.ToString(CultureInfo.InvariantCulture));
}
