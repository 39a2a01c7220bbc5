/*
 * Walks a value and what it holds, depth first, and throws a DataFileException at the first null
 * that may not be there. Refuse starts the walk; Find picks a way down by the value's runtime
 * type, and the three FindIn methods call it again for what they hold. The path is put together on
 * the way back up, each level adding its own step in front. Records are walked through their
 * StoredFields, whose reference-typed members are worked out once per type and kept in
 * MembersByType.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace VarenClient;

/// <summary>Finds a null where the types promise none. Neither serializer keeps that promise everywhere.</summary>
internal static class StrayNull
{
    private static readonly ConcurrentDictionary<Type, Member[]> MembersByType = new();

    /// <exception cref="DataFileException">A field that is not nullable, or an entry of a list or table, is null.</exception>
    public static T Refuse<T>(T? content, string file)
        where T : class =>
        Find(content) is { } path
            ? throw new DataFileException(file, path.TrimStart('.'), "must not be null")
            : content!;

    /// <summary>The path from the value to the first stray null, or null when there is none.</summary>
    private static string? Find(object? value) =>
        value switch
        {
            null => "",
            string or ValueType => null,
            IDictionary table => FindInTable(table),
            IList list => FindInList(list),
            _ => FindInRecord(value),
        };

    private static string? FindInTable(IDictionary table)
    {
        foreach (DictionaryEntry entry in table)
        {
            // An empty path still counts as found, so a null directly under key 7 gives "" here
            // and ".7" to the caller.
            if (Find(entry.Value) is { } rest)
                return $".{entry.Key}{rest}";
        }

        return null;
    }

    private static string? FindInList(IList list)
    {
        for (var index = 0; index < list.Count; index++)
        {
            // A null entry is refused even where the entry type is marked nullable, since only
            // record members carry nullability.
            if (Find(list[index]) is { } rest)
                return $"[{index}]{rest}";
        }

        return null;
    }

    private static string? FindInRecord(object record)
    {
        foreach (var member in MembersByType.GetOrAdd(record.GetType(), ReferenceMembers))
        {
            var value = member.Get(record);
            // Only a member marked nullable may be null. One compiled without nullable annotations
            // has the state Unknown, so its null is refused.
            if (value is null && member.Nullability.WriteState == NullabilityState.Nullable)
                continue;
            if (Find(value) is { } rest)
                return $".{member.Name}{rest}";
        }

        return null;
    }

    private static Member[] ReferenceMembers(Type type)
    {
        // NullabilityInfoContext is not thread-safe, and GetOrAdd may run this for several threads
        // at once, so each call has its own.
        var nullability = new NullabilityInfoContext();
        return
        [
            .. StoredFields
                .Of(type)
                .InOrder.Where(field => !field.Type.IsValueType)
                .Select(field => new Member(field.Name, field.Get, NullabilityOf(field.Member, nullability))),
        ];
    }

    private static NullabilityInfo NullabilityOf(MemberInfo? member, NullabilityInfoContext nullability) =>
        member is PropertyInfo property ? nullability.Create(property) : nullability.Create((FieldInfo)member!);

    private sealed record Member(string Name, Func<object, object?> Get, NullabilityInfo Nullability);
}
