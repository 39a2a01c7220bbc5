using System.Reflection;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace VarenClient;

/// <summary>
/// A record as an object of its stored fields. A field left out keeps its creation value, unless it is marked required;
/// a field given twice is refused, and one that the record does not have is refused or skipped, as the dialect says.
/// </summary>
internal sealed class JsonRecordForm : JsonForm
{
    private const string Expected = "expected an object";

    private readonly Type m_Type;
    private readonly JsonDialect m_Dialect;
    private readonly StoredField[] m_Fields;
    private readonly JsonForm?[] m_Forms;
    private readonly string[] m_Required;
    private readonly Dictionary<string, int> m_IndexByName = new(StringComparer.Ordinal);

    public JsonRecordForm(Type type, JsonDialect dialect)
    {
        (m_Type, m_Dialect) = (type, dialect);
        m_Fields = dialect.FieldsOf(type);
        m_Forms = new JsonForm?[m_Fields.Length];
        for (var index = 0; index < m_Fields.Length; index++)
            m_IndexByName.Add(m_Fields[index].Name, index);
        m_Required =
        [
            .. m_Fields
                .Where(field => field.Member?.IsDefined(typeof(JsonRequiredAttribute)) == true)
                .Select(field => field.Name),
        ];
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
            if (index < 0 && !m_Dialect.SkipsUnknownFields)
                throw new JsonException("there is no such field");

            Advance(ref reader);
            if (index < 0)
            {
                reader.Skip();
                path.Name(null);
                continue;
            }

            ReadField(index, record, ref reader, path);
            if (given[index])
                throw new JsonException(
                    $"Duplicate property '{name}' encountered during deserialization of type '{m_Type}'"
                );
            given[index] = true;
            path.Name(null);
        }

        CheckRequired(given);
        path.Leave();
        return record;
    }

    private void CheckRequired(bool[] given)
    {
        var missing = m_Required.Where(name => !given[m_IndexByName[name]]).ToList();
        if (missing.Count > 0)
            throw new JsonException(
                $"JSON deserialization for type '{m_Type}' was missing required properties including: {string.Join(", ", missing.Select(name => $"'{name}'"))}."
            );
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
        var form = m_Forms[index] ??= m_Dialect.FormOf(m_Fields[index].Type);
        m_Fields[index].Set(record, form.Read(ref reader, path));
    }
}
