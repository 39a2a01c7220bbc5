namespace VarenClient.Platform;

/// <summary>News of one pack.</summary>
public abstract class PackEvent<TSelf> : GameEvent<TSelf>
    where TSelf : PackEvent<TSelf>
{
    public string Name { get; internal set; } = "";
}

/// <summary>The download of a pack begins, or begins again.</summary>
public sealed class ResourceUpdateStartedEvent : PackEvent<ResourceUpdateStartedEvent>;

/// <summary>More of a pack has arrived.</summary>
public sealed class ResourceUpdateChangedEvent : PackEvent<ResourceUpdateChangedEvent>
{
    public long CurrentLength { get; internal set; }
}

/// <summary>A pack has arrived, and is ready.</summary>
public sealed class ResourceUpdateSucceededEvent : PackEvent<ResourceUpdateSucceededEvent>
{
    public long ZipLength { get; internal set; }
}

/// <summary>A download has failed. It is tried again while there are retries left.</summary>
public sealed class ResourceUpdateFailedEvent : PackEvent<ResourceUpdateFailedEvent>
{
    public int RetryCount { get; internal set; }
    public int TotalRetryCount { get; internal set; }
    public string ErrorMessage { get; internal set; } = "";

    public bool IsFinal => RetryCount >= TotalRetryCount;
}

/// <summary>This many packs are about to be verified.</summary>
public sealed class ResourceVerifyStartedEvent : GameEvent<ResourceVerifyStartedEvent>
{
    public int Count { get; internal set; }
}

/// <summary>A pack has been verified. One that is not sound has been removed.</summary>
public sealed class ResourceVerifiedEvent : PackEvent<ResourceVerifiedEvent>
{
    public bool IsIntact { get; internal set; }
}
