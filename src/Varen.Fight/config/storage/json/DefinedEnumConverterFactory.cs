using System.Text.Json;
using System.Text.Json.Serialization;

namespace VarenClient;

/// <summary>Writes enumerations by name and reads them by name or number, refusing any that is not defined.</summary>
internal sealed class DefinedEnumConverterFactory : JsonConverterFactory
{
    public override bool CanConvert(Type typeToConvert) => typeToConvert.IsEnum;

    public override JsonConverter CreateConverter(Type typeToConvert, JsonSerializerOptions options) =>
        RecordEnums.ForJson(
            typeToConvert,
            StoredEnum.Of(typeToConvert),
            $"expected one of {string.Join(", ", Enum.GetNames(typeToConvert))}"
        );

    // Compiled once for every enumeration, so it does little more than cast.
    internal sealed class Converter<T>(StoredEnum stored, string expected) : JsonConverter<T>
        where T : struct, Enum
    {
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            (T)(
                reader.TokenType switch
                {
                    JsonTokenType.String when stored.TryParse(reader.ReadText(expected), out var named) => named,
                    JsonTokenType.Number when reader.TryGetInt32(out var number) && stored.Allows(number) =>
                        stored.FromNumber(number),
                    _ => throw new JsonException(expected),
                }
            );

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.ToString());
    }
}
