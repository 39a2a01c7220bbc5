using System.Collections.Concurrent;
using System.Text.Json;

namespace VarenClient;

/// <summary>
/// How a designer's file gives a value of one type. Forms hand values over boxed, so that the records' many value types
/// need no generic code made for them when a process first reads its files.
/// </summary>
internal abstract class JsonForm
{
    private static readonly ConcurrentDictionary<Type, JsonForm> Known = new();

    public static JsonForm Of(Type type) => Known.GetOrAdd(type, Make);

    /// <summary>Reads the value that starts at the current token, and leaves the reader on its last token.</summary>
    /// <exception cref="JsonException">The value is not of this form; the message says what was expected.</exception>
    public abstract object? Read(ref Utf8JsonReader reader, JsonFieldPath path);

    /// <summary>Moves to the next token, which a value that is not yet closed must have.</summary>
    protected static void Advance(ref Utf8JsonReader reader)
    {
        if (!reader.Read())
            throw new JsonException("the file ends too soon");
    }

    private static JsonForm Make(Type type)
    {
        if (JsonValueForms.Find(type) is { } value)
            return value;
        if (type.IsEnum)
            return new JsonEnumForm(type);
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
            return new JsonListForm(type);
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Dictionary<,>))
            return new JsonTableForm(type);
        if (type.IsPrimitive)
            throw new NotSupportedException($"Records cannot hold a {type}.");
        return new JsonRecordForm(type);
    }
}
