namespace VarenClient;

/// <summary>A list on loan from the fight's pool. Disposing it hands it back, emptied.</summary>
public sealed class PooledList<T> : List<T>, IDisposable
{
    private readonly Stack<PooledList<T>> m_Pool;
    private bool m_OnLoan;

    private PooledList(Stack<PooledList<T>> pool) => m_Pool = pool;

    internal static PooledList<T> RentFrom(Stack<PooledList<T>> pool)
    {
        var list = pool.TryPop(out var spare) ? spare : new PooledList<T>(pool);
        list.m_OnLoan = true;
        return list;
    }

    public void Dispose()
    {
        if (!m_OnLoan)
            return;
        m_OnLoan = false;
        Clear();
        m_Pool.Push(this);
    }
}
