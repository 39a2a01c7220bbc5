namespace VarenClient;

/// <summary>The server's answer to a ping, in milliseconds.</summary>
public sealed class PlayerPing
{
    /// <summary>The sender's clock, as it was sent.</summary>
    public long SendTimestamp;
    public long TimeSinceServerStart;
}
