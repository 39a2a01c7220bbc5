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

    /// <exception cref="MessagePackSerializationException">The read has taken more than its share.</exception>
    public void Check()
    {
        if (GC.GetAllocatedBytesForCurrentThread() > m_Limit)
            throw new MessagePackSerializationException($"needs more than {MaxBytes >> 20} MiB of memory");
    }
}
