/*
 * Reads a JSON object into a new dictionary with int keys, turning each property name into a key
 * and passing its value to the form that the dialect gives for the entry type. A JSON null yields
 * null, and a bad or repeated key is refused with a JsonException.
 */
using System.Buffers.Text;
using System.Collections;
using System.Text;
using System.Text.Json;

namespace VarenClient;

/// <summary>A table keyed by whole numbers, written as an object whose property names are the keys.</summary>
internal sealed class JsonTableForm : JsonForm
{
    private const string NotAKey = "expected a whole number within its range";

    private readonly Type m_Type;
    private readonly Type m_Entry;
    private readonly JsonDialect m_Dialect;

    public JsonTableForm(Type type, JsonDialect dialect)
    {
        if (type.GenericTypeArguments[0] != typeof(int))
            throw new NotSupportedException($"Records cannot hold a {type}.");
        (m_Type, m_Entry, m_Dialect) = (type, type.GenericTypeArguments[1], dialect);
    }

    public override object? Read(ref Utf8JsonReader reader, JsonFieldPath path)
    {
        if (reader.TokenType == JsonTokenType.Null)
            return null;
        if (reader.TokenType != JsonTokenType.StartObject)
            throw new JsonException("expected an object");

        var table = (IDictionary)Activator.CreateInstance(m_Type)!;
        var entry = m_Dialect.FormOf(m_Entry);
        path.Enter();
        for (Advance(ref reader); reader.TokenType != JsonTokenType.EndObject; Advance(ref reader))
        {
            var name = reader.ReadText(NotAKey);
            // Set before the key is parsed, so that a name that is no valid key is still told in
            // the error's path.
            path.Name(name);
            var key = KeyOf(name);
            Advance(ref reader);
            var value = entry.Read(ref reader, path);
            // Compares parsed keys, so "7" and "07" collide. Without this test Add would throw an
            // ArgumentException, which ConfigJsonReader does not catch.
            if (table.Contains(key))
                throw new JsonException("Duplicate properties not allowed during deserialization");
            table.Add(key, value);
        }

        path.Leave();
        return table;
    }

    // A sign and digits only: no spaces, no decimal point, no exponent.
    private static int KeyOf(string name)
    {
        // The parser stops at the first byte that does not fit and reports how many it used:
        // "12.5" gives 12 with length 2 of 4, so it is refused. An empty name or a number beyond
        // int fails outright.
        var digits = Encoding.UTF8.GetBytes(name);
        return Utf8Parser.TryParse(digits, out int key, out var length) && length == digits.Length
            ? key
            : throw new JsonException(NotAKey);
    }
}
