using System.Runtime.CompilerServices;

namespace VarenClient;

/// <summary>Holds one object of each class, made on first use and found without hashing.</summary>
internal sealed class PerType
{
    private static int LastSlot = -1;

    private object?[] m_Objects = [];

    // Inlined where T is known, the slot is a constant. The same goes for the generic methods that lead here.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public T Get<T>()
        where T : class, new()
    {
        var slot = Slot<T>.Index;
        return slot < m_Objects.Length && m_Objects[slot] is T known ? known : Add<T>(slot);
    }

    private T Add<T>(int slot)
        where T : class, new()
    {
        if (slot >= m_Objects.Length)
            Array.Resize(ref m_Objects, slot + 8);
        return (T)(m_Objects[slot] = new T());
    }

    // Slot numbers differ from run to run, but nothing is ever visited in their order.
    private static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref LastSlot);
    }
}
