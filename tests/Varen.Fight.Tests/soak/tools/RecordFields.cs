/*
 * Reflects over a type's public instance fields and writable properties, and caches a getter and
 * setter for each. DeepCopy walks a record through these accessors, recursing into dictionaries,
 * lists and nested objects.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace VarenClient.Tests;

/// <summary>The stored fields of any record, so that a field added to one is soaked without more ado.</summary>
internal static class RecordFields
{
    private static readonly ConcurrentDictionary<Type, Field[]> ByType = new();

    /// <summary>
    /// Callers share the cached array, so they must not change it.
    /// </summary>
    public static Field[] Of(Type type) => ByType.GetOrAdd(type, Find);

    public static T DeepCopy<T>(T record) => (T)Copy(record)!;

    private static object? Copy(object? value)
    {
        if (value is null or string or ValueType)
            return value;

        // Needs a public parameterless constructor; an array has none and would throw here.
        var copy = Activator.CreateInstance(value.GetType())!;
        if (value is IDictionary table)
        {
            // Values are copied deeply, but the keys are shared with the source.
            foreach (DictionaryEntry entry in table)
                ((IDictionary)copy).Add(entry.Key, Copy(entry.Value));
        }
        else if (value is IList list)
        {
            foreach (var entry in list)
                ((IList)copy).Add(Copy(entry));
        }
        else
        {
            foreach (var field in Of(value.GetType()))
                field.Set(copy, Copy(field.Get(value)));
        }
        return copy;
    }

    // Sorted, since reflection promises no order and a seed must always mean the same case.
    private static Field[] Find(Type type)
    {
        const BindingFlags stored = BindingFlags.Public | BindingFlags.Instance;
        var fields = type.GetFields(stored)
            .Select(field => new Field(field.Name, field.FieldType, field.GetValue, field.SetValue));
        // Get-only properties are left out, since Copy has to set whatever is listed.
        var properties = type.GetProperties(stored)
            .Where(property => property.CanWrite)
            .Select(property => new Field(property.Name, property.PropertyType, property.GetValue, property.SetValue));
        // Ordinal comparison keeps the order the same under every culture.
        return [.. fields.Concat(properties).OrderBy(field => field.Name, StringComparer.Ordinal)];
    }

    public sealed record Field(string Name, Type Type, Func<object, object?> Get, Action<object, object?> Set);
}
