namespace VarenClient.Platform;

/// <summary>A load that has been asked for and will end on a later frame.</summary>
public sealed class AssetRequest
{
    private Action? m_Complete;

    internal AssetRequest(Action complete) => m_Complete = complete;

    /// <summary>Nothing is loaded and neither callback runs. After the load has ended, it does nothing.</summary>
    public void Cancel() => m_Complete = null;

    internal void Complete() => Interlocked.Exchange(ref m_Complete, null)?.Invoke();
}
