using System.Globalization;
using System.Text.Json;

namespace VarenClient;

/// <summary>A vector as its raw components joined by "|". Too few or too many of them is a designer's slip, and refused.</summary>
internal static class VectorText
{
    public static long[] Read(ref Utf8JsonReader reader, int dimensions)
    {
        var expected = $"expected a string of {dimensions} whole numbers of thousandths joined by \"|\"";
        var parts = reader.ReadText(expected).Split('|', dimensions + 1);
        if (parts.Length != dimensions)
            throw new JsonException(expected);

        return
        [
            .. parts.Select(part =>
                long.TryParse(part, CultureInfo.InvariantCulture, out var raw) ? raw : throw new JsonException(expected)
            ),
        ];
    }

    public static void Write(Utf8JsonWriter writer, params long[] components) =>
        writer.WriteStringValue(string.Join('|', components.Select(raw => raw.ToString(CultureInfo.InvariantCulture))));
}
