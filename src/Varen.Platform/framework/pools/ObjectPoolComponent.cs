namespace VarenClient.Platform;

/// <summary>Makes object pools, ages their idle objects and releases everything at the end.</summary>
public sealed class ObjectPoolComponent : FrameworkComponent
{
    private readonly List<IObjectPool> m_Pools = [];

    /// <param name="idleSeconds">How long an object may lie idle before it is released, in real time.</param>
    public ObjectPool<T> CreatePool<T>(float idleSeconds = float.PositiveInfinity)
        where T : PooledObject
    {
        var pool = new ObjectPool<T>(idleSeconds);
        m_Pools.Add(pool);
        return pool;
    }

    protected internal override void OnUpdate(float seconds)
    {
        for (var i = 0; i < m_Pools.Count; i++)
            m_Pools[i].Age(Engine.Clock.UnscaledDelta);
    }

    protected override void OnDestroy()
    {
        foreach (var pool in m_Pools.ToArray())
            pool.Shutdown();
        m_Pools.Clear();
    }
}
