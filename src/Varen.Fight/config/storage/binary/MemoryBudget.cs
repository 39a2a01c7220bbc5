using Nerdbank.MessagePack;

namespace VarenClient;

/// <summary>
/// Bounds the memory that one read may take. A bound on the bytes is not enough: an empty record is one byte
/// in a file and up to a kilobyte in memory.
/// </summary>
internal sealed class MemoryBudget
{
    public const long MaxBytes = 256 << 20;

    private readonly long m_Limit = GC.GetAllocatedBytesForCurrentThread() + MaxBytes;

    public static SerializationContext StartContext() => new() { [typeof(MemoryBudget)] = new MemoryBudget() };

    public static MemoryBudget Of(SerializationContext context) => (MemoryBudget)context[typeof(MemoryBudget)]!;

    /// <summary>Reads an entry of a list or table. A null one is left for <see cref="StrayNull"/> to report.</summary>
    public T ReadEntry<T>(MessagePackConverter<T> converter, ref MessagePackReader reader, SerializationContext context)
    {
        if (GC.GetAllocatedBytesForCurrentThread() > m_Limit)
            throw new MessagePackSerializationException($"needs more than {MaxBytes >> 20} MiB of memory");

        return converter.Read(ref reader, context)!;
    }
}
