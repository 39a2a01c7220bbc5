namespace VarenClient;

/// <summary>What sets a reaction off.</summary>
public enum EntityViewEventTriggerType
{
    SkeletalEvent,
    RideVehicleSkill,
}

/// <summary>Whether a reaction switches its node or shows a copy of it.</summary>
public enum EventHandleType
{
    ControlChild,
    CloneChild,
}

/// <summary>Which way a reaction switches its node.</summary>
public enum ActiveControl
{
    None,
    Enable,
    Disable,
}

/// <summary>How a template reacts to an event of its rig, or to its vehicle's skill. Times are in seconds.</summary>
internal sealed class EntityViewEventHandler(Fields fields)
{
    public EntityViewEventTriggerType TriggerType { get; } = fields.Choice<EntityViewEventTriggerType>("trigger");
    public string EventName { get; } = fields.Text("event");
    public float HandleDelay { get; } = fields.Number("delay");
    public EventHandleType Type { get; } = fields.Choice<EventHandleType>("type");
    public Node TargetObject { get; } = fields.Required("target").Node();
    public ActiveControl Active { get; } = fields.Choice<ActiveControl>("active");
    public bool PlayParticle { get; } = fields.Flag("playParticle");
    public bool StopParticle { get; } = fields.Flag("stopParticle");
    public float Duration { get; } = fields.Amount("duration");

    /// <summary>The copies of the target that are not being shown.</summary>
    public Stack<Node> IdleCopies { get; } = [];

    public void ControlChild()
    {
        if (Active != ActiveControl.None)
            TargetObject.Active = Active == ActiveControl.Enable;
        if (Active != ActiveControl.Enable)
            return;

        TargetObject.Get<Anchor>()?.Follow();
        if (PlayParticle)
            TargetObject.ForEach<Emitter>(static emitter => emitter.Restart());
        else if (StopParticle)
            TargetObject.ForEach<Emitter>(static emitter => emitter.Stop());
        TargetObject.ForEach<Animator>(static animator => animator.Play());
    }
}
