namespace VarenClient.Platform;

/// <summary>The event pool. A handler that throws is logged, and harms neither the firer nor the other handlers.</summary>
public sealed class EventComponent : FrameworkComponent
{
    private readonly Dictionary<int, Subscribers> m_Subscribers = [];
    private readonly Queue<(object? Sender, GameEvent News)> m_Queued = [];

    /// <summary>Subscribing a handler twice is the same as once.</summary>
    public void Subscribe<T>(Action<T> handler)
        where T : GameEvent<T> => SubscribersOf<T>().Add(handler);

    /// <summary>The handler gets nothing more, not even of a delivery under way. It need not be subscribed.</summary>
    public void Unsubscribe<T>(Action<T> handler)
        where T : GameEvent<T> => SubscribersOf<T>().Remove(handler);

    /// <summary>Queues the event for this component's next update.</summary>
    public void Fire(object? sender, GameEvent news) => m_Queued.Enqueue((sender, news));

    /// <summary>Delivers the event before it returns.</summary>
    public void FireNow(object? sender, GameEvent news)
    {
        news.Sender = sender;
        m_Subscribers.GetValueOrDefault(news.Id)?.Deliver(news, Components.Log);
        news.Sender = null;
        Components.References.Return(news);
    }

    protected internal override void OnUpdate(float seconds)
    {
        // What the handlers queue meanwhile waits for a later update.
        for (var due = m_Queued.Count; due > 0; due--)
        {
            var (sender, news) = m_Queued.Dequeue();
            FireNow(sender, news);
        }
    }

    private Subscribers<T> SubscribersOf<T>()
        where T : GameEvent<T>
    {
        if (!m_Subscribers.TryGetValue(GameEvent<T>.EventId, out var subscribers))
            m_Subscribers[GameEvent<T>.EventId] = subscribers = new Subscribers<T>();
        return (Subscribers<T>)subscribers;
    }
}
