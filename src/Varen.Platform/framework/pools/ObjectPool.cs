namespace VarenClient.Platform;

/// <summary>What the <see cref="ObjectPoolComponent"/> needs of a pool, whatever it holds.</summary>
internal interface IObjectPool
{
    void Age(float seconds);
    void Shutdown();
}

/// <summary>Lends objects out by name, and releases those that have lain idle for too long.</summary>
public sealed class ObjectPool<T> : IObjectPool
    where T : PooledObject
{
    private readonly Dictionary<string, List<(T Item, double Since)>> m_Idle = [];
    private readonly HashSet<T> m_Lent = [];
    private readonly float m_IdleSeconds;
    private double m_Now;

    internal ObjectPool(float idleSeconds) => m_IdleSeconds = idleSeconds;

    public int IdleCount => m_Idle.Values.Sum(idle => idle.Count);

    /// <summary>Takes in a new object, which counts as lent out.</summary>
    public T Adopt(T item)
    {
        m_Lent.Add(item);
        item.OnSpawn();
        return item;
    }

    /// <summary>An idle object of that name, or null when the caller has to make and <see cref="Adopt"/> one.</summary>
    public T? Take(string name)
    {
        if (!m_Idle.TryGetValue(name, out var idle) || idle.Count == 0)
            return null;

        var item = idle[^1].Item;
        idle.RemoveAt(idle.Count - 1);
        return Adopt(item);
    }

    public void Return(T item)
    {
        if (!m_Lent.Remove(item))
            throw new InvalidOperationException($"'{item.Name}' is not on loan from this pool.");

        item.OnUnspawn();
        if (!m_Idle.TryGetValue(item.Name, out var idle))
            m_Idle[item.Name] = idle = [];
        idle.Add((item, m_Now));
    }

    public void ReleaseIdle() => ReleaseIdleSince(m_Now);

    void IObjectPool.Age(float seconds)
    {
        m_Now += seconds;
        if (float.IsFinite(m_IdleSeconds))
            ReleaseIdleSince(m_Now - m_IdleSeconds);
    }

    void IObjectPool.Shutdown()
    {
        List<T> all = [.. m_Lent, .. m_Idle.Values.SelectMany(idle => idle.Select(entry => entry.Item))];
        m_Lent.Clear();
        m_Idle.Clear();
        foreach (var item in all)
            Release(item, isShutdown: true);
    }

    private void ReleaseIdleSince(double time)
    {
        // Gathered first: an object's release may well return others to this pool.
        List<T>? expired = null;
        foreach (var idle in m_Idle.Values)
        {
            for (var i = idle.Count - 1; i >= 0; i--)
            {
                if (idle[i].Since > time || !idle[i].Item.CustomCanReleaseFlag)
                    continue;
                (expired ??= []).Add(idle[i].Item);
                idle.RemoveAt(i);
            }
        }

        expired?.ForEach(item => Release(item, isShutdown: false));
    }

    private static void Release(T item, bool isShutdown)
    {
        item.Release(isShutdown);
        item.Clear();
    }
}
