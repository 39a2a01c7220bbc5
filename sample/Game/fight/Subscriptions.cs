/*
 * Collects an undo action beside each subscription made through On, so one Dispose call runs them
 * all in order.
 */
namespace VarenClient.Game;

/// <summary>Event handlers that are all taken off together.</summary>
internal sealed class Subscriptions : IDisposable
{
    private Action? m_Unsubscribe;

    public void On<T>(Action<T> handler)
        where T : GameEvent<T>
    {
        GameEntry.Event.Subscribe(handler);
        m_Unsubscribe += () => GameEntry.Event.Unsubscribe(handler);
    }

    public void Dispose()
    {
        m_Unsubscribe?.Invoke();
        // Cleared so that a second Dispose does not unsubscribe the same handlers again.
        m_Unsubscribe = null;
    }
}
