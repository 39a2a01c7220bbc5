/*
 * Stores a vector as one JSON string in the order x, y, z, such as "1500|0|-250". Reading goes
 * through ReadText, where VectorText refuses any count but three: "1|2" and "1|2|3|4" both throw.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace VarenClient;

/// <summary>An <see cref="LVector3"/> as <see cref="VectorText"/>.</summary>
internal sealed class Vector3TextConverter : JsonConverter<LVector3>
{
    public override LVector3 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        ReadText(ref reader);

    public override void Write(Utf8JsonWriter writer, LVector3 value, JsonSerializerOptions options) =>
        VectorText.Write(writer, value._x, value._y, value._z);

    internal static LVector3 ReadText(ref Utf8JsonReader reader)
    {
        var raw = VectorText.Read(ref reader, dimensions: 3);
        return new LVector3(true, raw[0], raw[1], raw[2]);
    }
}
