namespace VarenClient;

/// <summary>Counts by key, in the order in which the keys came. Counts stop growing long before they could overflow.</summary>
internal sealed class Tally<TKey> : OrderedDictionary<TKey, int>
    where TKey : notnull
{
    public int CountOf(TKey key) => TryGetValue(key, out var count) ? count : 0;

    public void Increase(TKey key, int count) => this[key] = Tally.Limited((long)CountOf(key) + count);

    public void RaiseTo(TKey key, int count) => this[key] = Math.Max(CountOf(key), count);

    /// <summary>Raises each key to the number of times that it comes in these.</summary>
    public void RaiseToEach(IEnumerable<TKey> keys)
    {
        foreach (var (key, count) in keys.CountBy(key => key))
            RaiseTo(key, count);
    }

    public void AddMissing(IEnumerable<TKey> keys, int count)
    {
        foreach (var key in keys)
            TryAdd(key, count);
    }
}

/// <summary>The arithmetic of a <see cref="Tally{TKey}"/>.</summary>
internal static class Tally
{
    private const int Most = 1_000_000;

    public static int Limited(long count) => (int)Math.Clamp(count, -Most, Most);

    public static int Product(long left, long right) => Limited((long)Limited(left) * Limited(right));
}
