namespace VarenClient;

/// <summary>Holds one object of each class, made on first use and found without hashing.</summary>
internal sealed class PerType
{
    private static int LastSlot = -1;

    private object?[] m_Objects = [];

    public T Get<T>()
        where T : class, new()
    {
        var slot = Slot<T>.Index;
        if (slot >= m_Objects.Length)
            Array.Resize(ref m_Objects, slot + 8);
        return (T)(m_Objects[slot] ??= new T());
    }

    // Slot numbers differ from run to run, but nothing is ever visited in their order.
    private static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref LastSlot);
    }
}
