using System.Text.Json;
using System.Text.Json.Serialization;

namespace VarenClient;

/// <summary>Writes enumerations by name and reads them by name or number, refusing any that is not defined.</summary>
internal sealed class DefinedEnumConverterFactory : JsonConverterFactory
{
    public override bool CanConvert(Type typeToConvert) => typeToConvert.IsEnum;

    public override JsonConverter CreateConverter(Type typeToConvert, JsonSerializerOptions options) =>
        RecordEnums.ForJson(typeToConvert, StoredEnum.Of(typeToConvert), Expected(typeToConvert));

    public static string Expected(Type type) => $"expected one of {string.Join(", ", Enum.GetNames(type))}";

    /// <returns>The boxed value of the enumeration.</returns>
    public static object ReadDefined(ref Utf8JsonReader reader, StoredEnum stored, string expected)
    {
        if (reader.TokenType == JsonTokenType.String && stored.TryParse(reader.ReadText(expected), out var named))
            return named;
        if (reader.TokenType == JsonTokenType.Number && reader.TryGetInt32(out var number) && stored.Allows(number))
            return stored.FromNumber(number);
        throw new JsonException(expected);
    }

    // Compiled once for every enumeration, so it does little more than cast.
    internal sealed class Converter<T>(StoredEnum stored, string expected) : JsonConverter<T>
        where T : struct, Enum
    {
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            (T)ReadDefined(ref reader, stored, expected);

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.ToString());
    }
}
