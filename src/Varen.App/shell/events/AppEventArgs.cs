namespace VarenClient;

/// <summary>The base of the app's own events, which come from the app's reference pool.</summary>
public abstract class AppEventArgs<TSelf> : GameEvent<TSelf>
    where TSelf : AppEventArgs<TSelf>, new()
{
    protected static TSelf Take() => GameEntry.Components.References.Take<TSelf>();
}

/// <summary>The base of the events that carry nothing.</summary>
public abstract class SignalEventArgs<TSelf> : AppEventArgs<TSelf>
    where TSelf : SignalEventArgs<TSelf>, new()
{
    public static TSelf Create() => Take();
}
