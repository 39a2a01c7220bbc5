using System.Text.Json;

namespace VarenClient;

/// <summary>The forms of single values: texts, numbers, truth values and the fixed-point types.</summary>
internal static class JsonValueForms
{
    private static readonly Dictionary<Type, JsonForm> ByType = new()
    {
        [typeof(string)] = new Text(),
        [typeof(int)] = new WholeNumber(),
        [typeof(ulong)] = new UnsignedWholeNumber(),
        [typeof(float)] = new Number(),
        [typeof(bool)] = new TrueOrFalse(),
        [typeof(LFloat)] = new FixedPoint(),
        [typeof(LVector2)] = new Vector2Text(),
        [typeof(LVector3)] = new Vector3Text(),
    };

    public static JsonForm? Find(Type type) => ByType.GetValueOrDefault(type);

    private sealed class Text : JsonForm
    {
        public override object? Read(ref Utf8JsonReader reader, JsonFieldPath path) =>
            reader.TokenType == JsonTokenType.Null ? null : reader.ReadText("expected a text");
    }

    private sealed class WholeNumber : JsonForm
    {
        public override object Read(ref Utf8JsonReader reader, JsonFieldPath path) =>
            reader.TokenType == JsonTokenType.Number && reader.TryGetInt32(out var value)
                ? value
                : throw new JsonException("expected a whole number within its range");
    }

    private sealed class UnsignedWholeNumber : JsonForm
    {
        public override object Read(ref Utf8JsonReader reader, JsonFieldPath path) =>
            reader.TokenType == JsonTokenType.Number && reader.TryGetUInt64(out var value)
                ? value
                : throw new JsonException("expected a whole number within its range");
    }

    private sealed class Number : JsonForm
    {
        public override object Read(ref Utf8JsonReader reader, JsonFieldPath path) =>
            reader.TokenType == JsonTokenType.Number && reader.TryGetSingle(out var value)
                ? value
                : throw new JsonException("expected a number");
    }

    private sealed class TrueOrFalse : JsonForm
    {
        public override object Read(ref Utf8JsonReader reader, JsonFieldPath path) =>
            reader.TokenType switch
            {
                JsonTokenType.True => true,
                JsonTokenType.False => false,
                _ => throw new JsonException("expected true or false"),
            };
    }

    private sealed class FixedPoint : JsonForm
    {
        public override object Read(ref Utf8JsonReader reader, JsonFieldPath path) =>
            LFloatJsonConverter.ReadRaw(ref reader);
    }

    private sealed class Vector2Text : JsonForm
    {
        public override object Read(ref Utf8JsonReader reader, JsonFieldPath path) =>
            Vector2TextConverter.ReadText(ref reader);
    }

    private sealed class Vector3Text : JsonForm
    {
        public override object Read(ref Utf8JsonReader reader, JsonFieldPath path) =>
            Vector3TextConverter.ReadText(ref reader);
    }
}
