/*
 * Stores a vector as one JSON string, x before y, so raw components 1500 and -250 become
 * "1500|-250". ReadText does the reading and needs neither type nor options, so it can be called
 * without the serializer.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace VarenClient;

/// <summary>An <see cref="LVector2"/> as <see cref="VectorText"/>.</summary>
internal sealed class Vector2TextConverter : JsonConverter<LVector2>
{
    public override LVector2 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        ReadText(ref reader);

    public override void Write(Utf8JsonWriter writer, LVector2 value, JsonSerializerOptions options) =>
        VectorText.Write(writer, value._x, value._y);

    internal static LVector2 ReadText(ref Utf8JsonReader reader)
    {
        var raw = VectorText.Read(ref reader, dimensions: 2);
        return new LVector2(true, raw[0], raw[1]);
    }
}
