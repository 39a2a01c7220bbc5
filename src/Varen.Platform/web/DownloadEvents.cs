namespace VarenClient.Platform;

/// <summary>A download has arrived whole, and is at its path.</summary>
public sealed class DownloadSucceededEvent : GameEvent<DownloadSucceededEvent>
{
    public Download Download { get; internal set; } = null!;

    public override void Clear() => Download = null!;
}

/// <summary>A download has failed. Whatever was at its path is as it was.</summary>
public sealed class DownloadFailedEvent : GameEvent<DownloadFailedEvent>
{
    public Download Download { get; internal set; } = null!;
    public string ErrorMessage { get; internal set; } = "";

    public override void Clear() => Download = null!;
}
