using System.Text.Json;
using System.Text.Json.Serialization;

namespace VarenClient;

/// <summary>Writes enumerations by name and reads them by name or number, refusing any that is not defined.</summary>
internal sealed class DefinedEnumConverterFactory : JsonConverterFactory
{
    public override bool CanConvert(Type typeToConvert) => typeToConvert.IsEnum;

    public override JsonConverter CreateConverter(Type typeToConvert, JsonSerializerOptions options) =>
        (JsonConverter)Activator.CreateInstance(typeof(Converter<>).MakeGenericType(typeToConvert))!;

    private sealed class Converter<T> : JsonConverter<T>
        where T : struct, Enum
    {
        private static readonly string Expected = $"expected one of {string.Join(", ", Enum.GetNames<T>())}";

        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.TokenType switch
            {
                JsonTokenType.String when TryParse(reader.ReadText(Expected), out var named) => named,
                JsonTokenType.Number
                    when reader.TryGetInt32(out var number) && StoredEnum<T>.TryFromNumber(number, out var value) =>
                    value,
                _ => throw new JsonException(Expected),
            };

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.ToString());

        // Parsing mixes any names that a comma joins, which makes sense for flags alone.
        private static bool TryParse(string name, out T value) =>
            Enum.TryParse(name, out value)
            && (StoredEnum<T>.IsFlags || !name.Contains(','))
            && StoredEnum<T>.TryFromNumber(StoredEnum<T>.ToNumber(value), out _);
    }
}
