namespace VarenClient.Platform;

/// <summary>A web request was answered with a success status.</summary>
public sealed class WebRequestSucceededEvent : GameEvent<WebRequestSucceededEvent>
{
    public object? UserData { get; internal set; }
    public byte[] Reply { get; internal set; } = [];

    public override void Clear() => (UserData, Reply) = (null, []);
}

/// <summary>A web request was not answered, or was answered with an error status.</summary>
public sealed class WebRequestFailedEvent : GameEvent<WebRequestFailedEvent>
{
    public object? UserData { get; internal set; }
    public string ErrorMessage { get; internal set; } = "";

    public override void Clear() => UserData = null;
}
