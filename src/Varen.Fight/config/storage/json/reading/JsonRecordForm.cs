using System.Text;
using System.Text.Json;

namespace VarenClient;

/// <summary>
/// A record as an object of its stored fields. A field left out keeps its creation value; a field that the record does
/// not have, or one given twice, is refused.
/// </summary>
internal sealed class JsonRecordForm : JsonForm
{
    private const string Expected = "expected an object";

    private readonly Type m_Type;
    private readonly StoredField[] m_Fields;
    private readonly JsonForm?[] m_Forms;
    private readonly Dictionary<string, int> m_IndexByName = new(StringComparer.Ordinal);

    public JsonRecordForm(Type type)
    {
        m_Type = type;
        var stored = StoredFields.Of(type).InOrder;
        m_Fields = type == typeof(MarblePathInfo) ? [.. MarblePathPoints.Fields(stored)] : stored;
        m_Forms = new JsonForm?[m_Fields.Length];
        for (var index = 0; index < m_Fields.Length; index++)
            m_IndexByName.Add(m_Fields[index].Name, index);
    }

    public override object? Read(ref Utf8JsonReader reader, JsonFieldPath path)
    {
        if (reader.TokenType == JsonTokenType.Null && !m_Type.IsValueType)
            return null;
        if (reader.TokenType != JsonTokenType.StartObject)
            throw new JsonException(Expected);

        var record = Activator.CreateInstance(m_Type)!;
        var given = new bool[m_Fields.Length];
        path.Enter();
        for (Advance(ref reader); reader.TokenType != JsonTokenType.EndObject; Advance(ref reader))
        {
            var name = NameOf(ref reader);
            path.Name(name);
            var index = m_IndexByName.GetValueOrDefault(name, -1);
            if (index < 0)
                throw new JsonException("there is no such field");

            Advance(ref reader);
            ReadField(index, record, ref reader, path);
            if (given[index])
                throw new JsonException(
                    $"Duplicate property '{name}' encountered during deserialization of type '{m_Type}'"
                );
            given[index] = true;
            path.Name(null);
        }

        path.Leave();
        return record;
    }

    /// <summary>
    /// The current property name, unescaped. Bytes that are not UTF-8 stand as U+FFFD, which no field has, so that the
    /// name can still be told; an escape that is no character makes the object unreadable.
    /// </summary>
    private static string NameOf(ref Utf8JsonReader reader)
    {
        var name = Encoding.UTF8.GetString(reader.ValueSpan);
        if (!reader.ValueIsEscaped)
            return name;

        var quoted = new Utf8JsonReader(Encoding.UTF8.GetBytes($"\"{name}\""));
        quoted.Read();
        return quoted.ReadText(Expected);
    }

    private void ReadField(int index, object record, ref Utf8JsonReader reader, JsonFieldPath path)
    {
        // Found when first read, because a record may hold its own type.
        var form = m_Forms[index] ??= Of(m_Fields[index].Type);
        m_Fields[index].Set(record, form.Read(ref reader, path));
    }
}
