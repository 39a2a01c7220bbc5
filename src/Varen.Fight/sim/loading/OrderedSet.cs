using System.Collections;

namespace VarenClient;

/// <summary>A set that lists its items in the order in which they were first added.</summary>
internal sealed class OrderedSet<T> : IReadOnlyCollection<T>
{
    private readonly HashSet<T> m_Known = [];
    private readonly List<T> m_Items = [];

    public int Count => m_Items.Count;

    /// <returns>Whether the item is new.</returns>
    public bool Add(T item)
    {
        if (!m_Known.Add(item))
            return false;
        m_Items.Add(item);
        return true;
    }

    public IEnumerator<T> GetEnumerator() => m_Items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
