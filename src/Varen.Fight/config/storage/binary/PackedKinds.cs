using System.Collections.Concurrent;
using System.Reflection;

namespace VarenClient;

/// <summary>The kinds that a base class names with <see cref="PackedKindAttribute"/>, by tag and by type.</summary>
internal sealed class PackedKinds
{
    private static readonly ConcurrentDictionary<Type, PackedKinds?> Known = new();

    private readonly Dictionary<int, Type> m_ByTag;
    private readonly Dictionary<Type, int> m_ByType;

    private PackedKinds(PackedKindAttribute[] kinds)
    {
        m_ByTag = kinds.ToDictionary(kind => kind.Tag, kind => kind.Kind);
        m_ByType = kinds.ToDictionary(kind => kind.Kind, kind => kind.Tag);
    }

    /// <returns>Null for a class that names no kinds, which is stored as itself.</returns>
    public static PackedKinds? Of(Type type) =>
        Known.GetOrAdd(
            type,
            static type =>
                type.GetCustomAttributes<PackedKindAttribute>(inherit: false).ToArray() is { Length: > 0 } kinds
                    ? new PackedKinds(kinds)
                    : null
        );

    public Type? KindOf(int tag) => m_ByTag.GetValueOrDefault(tag);

    public int TagOf(Type kind) =>
        m_ByType.TryGetValue(kind, out var tag)
            ? tag
            : throw new NotSupportedException($"{kind.Name} has no tag to be stored by");
}
