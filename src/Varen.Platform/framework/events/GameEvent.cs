namespace VarenClient.Platform;

/// <summary>News for whoever has subscribed. It is reused after delivery, so a handler must not keep it.</summary>
public abstract class GameEvent : IReusable
{
    private static int m_LastId;

    /// <summary>Whoever fired the event. Set during delivery only.</summary>
    public object? Sender { get; internal set; }

    public abstract int Id { get; }

    public virtual void Clear() { }

    private protected static int NextId() => Interlocked.Increment(ref m_LastId);
}

/// <summary>The base of each class of event, which gives it an identity of its own for the run.</summary>
public abstract class GameEvent<TSelf> : GameEvent
    where TSelf : GameEvent<TSelf>
{
    public static int EventId { get; } = NextId();

    public sealed override int Id => EventId;
}
