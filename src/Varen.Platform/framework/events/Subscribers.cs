namespace VarenClient.Platform;

/// <summary>The handlers of one class of event, in the order in which they subscribed.</summary>
internal abstract class Subscribers
{
    public abstract void Deliver(GameEvent news, EngineLog log);
}

/// <inheritdoc/>
internal sealed class Subscribers<T> : Subscribers
    where T : GameEvent
{
    // Replaced rather than changed, because handlers subscribe and unsubscribe during a delivery.
    private Action<T>[] m_Handlers = [];

    public bool Contains(Action<T> handler) => Array.IndexOf(m_Handlers, handler) >= 0;

    public void Add(Action<T> handler)
    {
        if (!Contains(handler))
            m_Handlers = [.. m_Handlers, handler];
    }

    public void Remove(Action<T> handler)
    {
        var index = Array.IndexOf(m_Handlers, handler);
        if (index >= 0)
            m_Handlers = [.. m_Handlers.AsSpan(..index), .. m_Handlers.AsSpan((index + 1)..)];
    }

    public override void Deliver(GameEvent news, EngineLog log)
    {
        var atStart = m_Handlers;
        foreach (var handler in atStart)
        {
            if (m_Handlers == atStart || Contains(handler))
                log.Guard((T)news, handler);
        }
    }
}
