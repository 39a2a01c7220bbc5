namespace VarenClient;

/// <summary>Something that takes part in the per-tick state hash.</summary>
public interface IHashCode
{
    /// <param name="idx">The running weight index, advanced once for every term.</param>
    int GetHash(ref int idx);
}
