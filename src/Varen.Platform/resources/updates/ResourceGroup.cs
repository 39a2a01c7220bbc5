namespace VarenClient.Platform;

/// <summary>Packs that are fetched together, and how many of them were there when this was asked.</summary>
public sealed record ResourceGroup(
    string Name,
    int TotalCount,
    int ReadyCount,
    long TotalZipLength,
    long ReadyZipLength
)
{
    public bool IsReady => ReadyCount == TotalCount;
}
