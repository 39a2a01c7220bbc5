namespace VarenClient.Curve;

/// <summary>The curves' binary search. Its probe order settles ties, so the library's cannot replace it.</summary>
internal static class Bisection
{
    /// <summary>The first probe that holds the key, else the last one made; 0 for an empty list.</summary>
    /// <param name="compare">Negative when the key lies before the item at an index, positive when after it.</param>
    public static int Find<TItem, TKey>(List<TItem> items, TKey key, Func<List<TItem>, int, TKey, int> compare)
    {
        var (low, high, probe) = (0, items.Count, 0);
        while (low < high)
        {
            probe = (low + high) >>> 1;
            var order = compare(items, probe, key);
            if (order == 0)
                break;
            (low, high) = order < 0 ? (low, probe) : (probe + 1, high);
        }
        return probe;
    }
}
