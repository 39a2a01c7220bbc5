/*
 * Reads a JSON array into a new list of the requested type, passing each entry to the form that
 * the dialect gives for it; a JSON null yields null.
 */
using System.Collections;
using System.Text.Json;

namespace VarenClient;

/// <summary>A list, whose entries are each read by the form of the entry type.</summary>
internal sealed class JsonListForm(Type type, JsonDialect dialect) : JsonForm
{
    private readonly Type m_Type = type;
    private readonly Type m_Entry = type.GenericTypeArguments[0];

    public override object? Read(ref Utf8JsonReader reader, JsonFieldPath path)
    {
        if (reader.TokenType == JsonTokenType.Null)
            return null;
        if (reader.TokenType != JsonTokenType.StartArray)
            throw new JsonException("expected a list");

        var list = (IList)Activator.CreateInstance(m_Type)!;
        var entry = dialect.FormOf(m_Entry);
        path.Enter(list);
        for (Advance(ref reader); reader.TokenType != JsonTokenType.EndArray; Advance(ref reader))
            list.Add(entry.Read(ref reader, path));
        // Not reached when an entry throws, so the path still names that entry when the error is
        // reported.
        path.Leave();
        return list;
    }
}
