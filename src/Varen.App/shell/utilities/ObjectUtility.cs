using System.Collections;
using System.Reflection;

namespace VarenClient;

/// <summary>Compares and copies objects field by field.</summary>
public static class ObjectUtility
{
    public static bool IsCanCompare(Type type) => type.IsValueType || type == typeof(string);

    /// <summary>Whether the public fields of <paramref name="type"/> are equal all the way down. Lists compare in order.</summary>
    public static bool CompareFields(object? obj1, object? obj2, Type type) => AreEqual(obj1, obj2, type, []);

    /// <summary>Copies the public members, by writing them out and reading them back as the object's own type and no other.</summary>
    public static T DeepCopyByBinary<T>(T obj)
        where T : notnull => PackedCopy.Of(obj);

    /// <summary>Copies every instance field. Texts, values and delegates are shared; cycles come out as they went in.</summary>
    public static T DeepCopyByReflection<T>(T obj) => (T)new ReflectionCopier().Copy(obj)!;

    private static bool AreEqual(object? left, object? right, Type type, HashSet<(object, object)> met)
    {
        if (left is null || right is null || IsCanCompare(type))
            return Equals(left, right);
        if (!met.Add((left, right)))
            return true;

        if (left is IList leftList && right is IList rightList)
            return leftList.Count == rightList.Count
                && leftList
                    .Cast<object?>()
                    .Zip(rightList.Cast<object?>())
                    .All(pair => AreEqualItems(pair.First, pair.Second, met));

        return type.GetFields(BindingFlags.Public | BindingFlags.Instance)
            .All(field => AreEqual(field.GetValue(left), field.GetValue(right), field.FieldType, met));
    }

    private static bool AreEqualItems(object? left, object? right, HashSet<(object, object)> met) =>
        left?.GetType() == right?.GetType() && AreEqual(left, right, left?.GetType() ?? typeof(object), met);
}
