/*
 * Walks an object graph from Copy, which shares simple values and hands arrays, dictionaries and
 * other objects to their own copy methods. These call Copy again for what they contain. Each
 * enters its new object in m_Copies before descending, so a cycle meets the unfinished copy
 * instead of recursing forever. That map lives as long as the copier, so a later Copy on the same
 * instance returns the earlier copies.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace VarenClient;

/// <summary>Makes one deep copy, in which each object is copied once however often it is referred to.</summary>
internal sealed class ReflectionCopier
{
    /// <summary>
    /// DeclaredOnly suits the walk up the base types: it reaches their private fields and visits no
    /// field twice.
    /// </summary>
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Compares by reference, so equal but distinct objects stay distinct and their own Equals is
    /// not run.
    /// </summary>
    private readonly Dictionary<object, object> m_Copies = new(ReferenceEqualityComparer.Instance);

    public object? Copy(object? source) =>
        source switch
        {
            null or string or ValueType or Delegate or MemberInfo or IEqualityComparer => source,
            _ when m_Copies.TryGetValue(source, out var copy) => copy,
            Array array => CopyArray(array),
            IDictionary map when IsHashMap(map.GetType()) => CopyHashMap(map),
            _ => CopyFields(source),
        };

    private static bool IsHashMap(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Dictionary<,>);

    private Array CopyArray(Array source)
    {
        var copy = (Array)source.Clone();
        m_Copies[source] = copy;
        // Clone has already copied such elements.
        if (source.GetType().GetElementType()!.IsValueType)
            return copy;

        var index = new int[source.Rank];
        for (var flat = 0; flat < source.Length; flat++)
        {
            // Splits the flat position into one index per axis, last axis first: in a 2×3 array, 4
            // gives column 1, then row 1.
            for (int axis = source.Rank - 1, rest = flat; axis >= 0; rest /= source.GetLength(axis--))
                index[axis] = source.GetLowerBound(axis) + rest % source.GetLength(axis);
            copy.SetValue(Copy(source.GetValue(index)), index);
        }

        return copy;
    }

    // Filled anew: a map keeps its items inside values, and the copy of a key may hash differently.
    private IDictionary CopyHashMap(IDictionary source)
    {
        var type = source.GetType();
        // The same comparer keeps the copy's key matching alike.
        var comparer = type.GetProperty(nameof(Dictionary<,>.Comparer))!.GetValue(source);
        var copy = (IDictionary)Activator.CreateInstance(type, source.Count, comparer)!;
        m_Copies[source] = copy;
        foreach (DictionaryEntry entry in source)
            copy[Copy(entry.Key)!] = Copy(entry.Value);
        return copy;
    }

    private object CopyFields(object source)
    {
        // Runs no constructor, so the type needs no parameterless one; the fields are filled
        // below.
        var copy = m_Copies[source] = RuntimeHelpers.GetUninitializedObject(source.GetType());
        for (var type = source.GetType(); type is not null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(OwnFields))
                field.SetValue(copy, Copy(field.GetValue(source)));
        }

        return copy;
    }
}
