namespace VarenClient.Platform;

/// <summary>The base of the news about a channel, all of which is queued.</summary>
public abstract class ChannelEvent<TSelf> : GameEvent<TSelf>
    where TSelf : ChannelEvent<TSelf>
{
    public required TcpChannel Channel { get; init; }
}

/// <summary>The channel has connected.</summary>
public sealed class ChannelConnectedEvent : ChannelEvent<ChannelConnectedEvent>;

/// <summary>The channel was closed, by its owner or by the other side.</summary>
public sealed class ChannelClosedEvent : ChannelEvent<ChannelClosedEvent>;

/// <summary>Nothing has arrived since a heartbeat was sent.</summary>
public sealed class ChannelMissedHeartBeatEvent : ChannelEvent<ChannelMissedHeartBeatEvent>
{
    /// <summary>How many in a row have gone unanswered.</summary>
    public int MissCount { get; init; }
}

/// <summary>The channel could not connect, has broken or has met a malformed packet. It carries nothing more.</summary>
public sealed class ChannelErrorEvent : ChannelEvent<ChannelErrorEvent>
{
    public required string ErrorMessage { get; init; }
}

/// <summary>The channel's helper had something of its own to say about a packet.</summary>
public sealed class ChannelCustomErrorEvent : ChannelEvent<ChannelCustomErrorEvent>
{
    public required object CustomErrorData { get; init; }
}
