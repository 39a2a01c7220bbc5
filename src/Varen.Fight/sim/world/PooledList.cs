namespace VarenClient;

/// <summary>A list on loan from the fight's pool. Disposing it hands it back, emptied.</summary>
public sealed class PooledList<T> : List<T>, IDisposable
{
    private readonly Pool m_Pool;
    private PooledList<T>? m_NextSpare;
    private bool m_OnLoan;

    private PooledList(Pool pool) => m_Pool = pool;

    public void Dispose()
    {
        if (!m_OnLoan)
            return;
        m_OnLoan = false;
        Clear();
        m_Pool.Return(this);
    }

    /// <summary>The spare lists, each linked to the next.</summary>
    internal sealed class Pool
    {
        private PooledList<T>? m_FirstSpare;

        public PooledList<T> Rent()
        {
            var list = m_FirstSpare ?? new PooledList<T>(this);
            m_FirstSpare = list.m_NextSpare;
            list.m_OnLoan = true;
            return list;
        }

        public void Return(PooledList<T> list)
        {
            list.m_NextSpare = m_FirstSpare;
            m_FirstSpare = list;
        }
    }
}
