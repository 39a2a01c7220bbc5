namespace VarenClient;

/// <summary>How the stored types nest.</summary>
internal static class PackedTypes
{
    public static bool IsList(Type type) =>
        type.IsSZArray || type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);

    public static bool IsTable(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Dictionary<,>);

    /// <summary>The type of a list's entries.</summary>
    public static Type EntryOf(Type list) => list.IsArray ? list.GetElementType()! : list.GenericTypeArguments[0];
}
