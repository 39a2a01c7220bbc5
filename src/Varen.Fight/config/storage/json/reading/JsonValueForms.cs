/*
 * Maps the type of a single value to the form that reads it from the JSON reader. The table is
 * built once, when the class is first used, and Find only looks a type up in it. Texts, plain
 * numbers and truth values are checked here and fail with a JsonException, while the fixed-point
 * types pass the reader on to their own converters.
 */
using System.Text.Json;

namespace VarenClient;

/// <summary>The forms of single values: texts, numbers, truth values and the fixed-point types.</summary>
internal static class JsonValueForms
{
    /// <summary>
    /// The number forms test the token type first because the reader's TryGet methods throw on a
    /// token that is no number, so a quoted "5" ends in the JsonException here. TryGetInt32 returns
    /// false for 1.5 or 3000000000.
    /// </summary>
    private static readonly Dictionary<Type, JsonForm> ByType = new()
    {
        [typeof(string)] = new JsonTokenForm(
            (ref reader) => reader.TokenType == JsonTokenType.Null ? null : reader.ReadText("expected a text")
        ),
        [typeof(int)] = new JsonTokenForm(
            (ref reader) =>
                reader.TokenType == JsonTokenType.Number && reader.TryGetInt32(out var value)
                    ? value
                    : throw new JsonException("expected a whole number within its range")
        ),
        [typeof(ulong)] = new JsonTokenForm(
            (ref reader) =>
                reader.TokenType == JsonTokenType.Number && reader.TryGetUInt64(out var value)
                    ? value
                    : throw new JsonException("expected a whole number within its range")
        ),
        [typeof(float)] = new JsonTokenForm(
            (ref reader) =>
                reader.TokenType == JsonTokenType.Number && reader.TryGetSingle(out var value)
                    ? value
                    : throw new JsonException("expected a number")
        ),
        [typeof(bool)] = new JsonTokenForm(
            (ref reader) =>
                reader.TokenType switch
                {
                    JsonTokenType.True => true,
                    JsonTokenType.False => false,
                    _ => throw new JsonException("expected true or false"),
                }
        ),
        [typeof(LFloat)] = new JsonTokenForm((ref reader) => LFloatJsonConverter.ReadRaw(ref reader)),
        [typeof(LVector2)] = new JsonTokenForm((ref reader) => Vector2TextConverter.ReadText(ref reader)),
        [typeof(LVector3)] = new JsonTokenForm((ref reader) => Vector3TextConverter.ReadText(ref reader)),
    };

    /// <summary>
    /// The match is exact: int? or an enum type finds no entry and gives null.
    /// </summary>
    public static JsonForm? Find(Type type) => ByType.GetValueOrDefault(type);
}
