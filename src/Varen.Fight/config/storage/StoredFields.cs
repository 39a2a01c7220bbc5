using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace VarenClient;

/// <summary>A value that a record stores, under its name; the member that holds it, unless a file form made it up.</summary>
internal sealed record StoredField(
    string Name,
    Type Type,
    Func<object, object?> Get,
    Action<object, object?> Set,
    MemberInfo? Member = null
);

/// <summary>
/// What a record stores: its public instance fields, then its public properties that can be both read and set, those
/// of its base classes first, each in the order written. Reading and writing through these works on the record's
/// type rather than being generic over it, so that no code is compiled for each of the many types that records hold
/// when a fresh process first reads them.
/// </summary>
internal sealed class StoredFields
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, StoredFields> Known = new();

    private readonly Dictionary<string, StoredField> m_ByName;

    private StoredFields(Type type)
    {
        // Their contents are no fields: read as records, a number or a set would come back empty without a word.
        if (type.IsPrimitive || type == typeof(decimal) || typeof(IEnumerable).IsAssignableFrom(type))
            throw new NotSupportedException($"A {type} has no fields to store.");

        InOrder = [.. LineageOf(type).SelectMany(DeclaredBy)];
        m_ByName = InOrder.ToDictionary(field => field.Name);
    }

    public StoredField[] InOrder { get; }

    /// <exception cref="NotSupportedException">The type keeps its value in what is not a stored field.</exception>
    public static StoredFields Of(Type type) => Known.GetOrAdd(type, static type => new StoredFields(type));

    public StoredField? Find(string name) => m_ByName.GetValueOrDefault(name);

    private static IEnumerable<Type> LineageOf(Type type) =>
        type.BaseType is { } parent ? [.. LineageOf(parent), type] : [type];

    // Metadata keeps the order in which the members were written.
    private static IEnumerable<StoredField> DeclaredBy(Type type) =>
        type.GetFields(Declared)
            .OrderBy(field => field.MetadataToken)
            .Select(field => new StoredField(field.Name, field.FieldType, field.GetValue, field.SetValue, field))
            .Concat(
                type.GetProperties(Declared)
                    .Where(property => property is { GetMethod.IsPublic: true, SetMethod.IsPublic: true })
                    .Where(property => property.GetIndexParameters() is [])
                    .OrderBy(property => property.MetadataToken)
                    .Select(property => new StoredField(
                        property.Name,
                        property.PropertyType,
                        property.GetValue,
                        property.SetValue,
                        property
                    ))
            );
}
