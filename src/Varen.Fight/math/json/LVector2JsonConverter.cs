/*
 * Packs a 2D position into a single JSON string and parses it back, reporting malformed numbers as
 * a JsonException.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace VarenClient.FixedPoint;

/// <summary>An <see cref="LVector2"/> as the text "x|y" of its raw values; text without a bar is a missing position.</summary>
public sealed class LVector2JsonConverter : JsonConverter<LVector2>
{
    private const string Expected = "expected two whole numbers of thousandths, such as \"1500|-2000\"";

    public override LVector2 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        ReadBarred(ref reader);

    internal static LVector2 ReadBarred(ref Utf8JsonReader reader)
    {
        // The limit of 3 gathers everything after a second bar into a part that is not read:
        // "1|2|3|4" gives the raw values 1 and 2.
        var parts = reader.ReadText(Expected).Split('|', 3);
        return parts.Length < 2 ? LVector2.minValue : LVector2.FromRaw(ParseRaw(parts[0]), ParseRaw(parts[1]));
    }

    public override void Write(Utf8JsonWriter writer, LVector2 value, JsonSerializerOptions options) =>
        writer.WriteStringValue(string.Create(CultureInfo.InvariantCulture, $"{value._x}|{value._y}"));

    /// <summary>
    /// An empty half, as in "|5", does not parse and is rejected, unlike text with no bar at all.
    /// </summary>
    private static long ParseRaw(string text) =>
        long.TryParse(text, CultureInfo.InvariantCulture, out var raw) ? raw : throw new JsonException(Expected);
}
