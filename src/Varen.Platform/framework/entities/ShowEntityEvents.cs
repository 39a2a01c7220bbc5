namespace VarenClient.Platform;

/// <summary>A view has been shown. It may have been hidden again since.</summary>
public sealed class EntityShownEvent : GameEvent<EntityShownEvent>
{
    public int EntityId { get; internal set; }
}

/// <summary>A view could not be shown.</summary>
public sealed class EntityShowFailedEvent : GameEvent<EntityShowFailedEvent>
{
    public int EntityId { get; internal set; }
    public string ErrorMessage { get; internal set; } = "";
}
