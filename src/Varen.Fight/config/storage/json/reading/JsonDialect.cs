using System.Collections.Concurrent;
using System.Text.Json;

namespace VarenClient;

/// <summary>
/// The rules of one kind of file: the punctuation that it allows, what becomes of a field that no record has, and
/// the forms and fields that it reads differently from the designers' files.
/// </summary>
internal sealed class JsonDialect(
    JsonReaderOptions punctuation,
    bool skipsUnknownFields,
    Func<Type, JsonForm?> ownForm,
    Func<Type, StoredField[], StoredField[]> fieldsOf
)
{
    private readonly ConcurrentDictionary<Type, JsonForm> m_Forms = new();

    /// <summary>Designers' files, which may hold comments and trailing commas and must not hold a stray field.</summary>
    public static JsonDialect Designers { get; } =
        new(
            new JsonReaderOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true },
            skipsUnknownFields: false,
            ownForm: _ => null,
            fieldsOf: (type, stored) => type == typeof(MarblePathInfo) ? [.. MarblePathPoints.Fields(stored)] : stored
        );

    public JsonReaderOptions Punctuation { get; } = punctuation;

    public bool SkipsUnknownFields { get; } = skipsUnknownFields;

    public JsonForm FormOf(Type type) => m_Forms.GetOrAdd(type, Make);

    /// <summary>The fields by which a record of the type is read.</summary>
    public StoredField[] FieldsOf(Type type) => fieldsOf(type, StoredFields.Of(type).InOrder);

    private JsonForm Make(Type type)
    {
        if ((ownForm(type) ?? JsonValueForms.Find(type)) is { } value)
            return value;
        if (type.IsEnum)
            return new JsonEnumForm(type);
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
            return new JsonListForm(type, this);
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Dictionary<,>))
            return new JsonTableForm(type, this);
        if (type.IsPrimitive)
            throw new NotSupportedException($"Records cannot hold a {type}.");
        return new JsonRecordForm(type, this);
    }
}
