/*
 * A skeletal event or a call to TriggerEventByType goes through Trigger, which handles a matching
 * reaction at once or queues it for OnViewUpdate. Handle then either switches the target node or
 * shows a copy of it, which returns to its reaction's idle stack when its time is up. Both queues
 * hold due times on one clock, which InitHelper sets to 0. InitHelper and OnHide must come in
 * pairs, as one subscribes to the rig and the other unsubscribes.
 */
namespace VarenClient;

/// <summary>Lets a template react to being shown and to its own animation, without code of its own.</summary>
public sealed class EntityViewHelper : Behaviour
{
    private readonly List<(float Due, EntityViewEventHandler Reaction)> m_DelayHandlerList = [];
    private readonly List<(float Due, EntityViewEventHandler Reaction, Node Copy)> m_WaitRecycleList = [];
    private (Node Target, bool Active)[] m_ChildOnShowList = [];
    private List<EntityViewEventHandler> m_EventHandlerList = [];
    private List<MaterialOverrideInfo> m_MaterialOverrideList = [];
    private Puppet? m_Puppet;
    private float m_ElapseSeconds;

    /// <summary>Called by the view at each show, once its rig has been reset.</summary>
    public void InitHelper(Puppet? puppet)
    {
        (m_Puppet, m_ElapseSeconds) = (puppet, 0);
        puppet?.EventFired += OnSkeletalUserDefinedEvent;
        foreach (var (target, active) in m_ChildOnShowList)
            target.Active = active;
    }

    public void OnViewUpdate(float elapseSeconds)
    {
        m_ElapseSeconds += elapseSeconds;
        for (var i = 0; i < m_DelayHandlerList.Count; i++)
        {
            var (due, reaction) = m_DelayHandlerList[i];
            if (due > m_ElapseSeconds)
                continue;
            // Stepping back after the removal keeps the entry that moves into this place from
            // being skipped.
            m_DelayHandlerList.RemoveAt(i--);
            Handle(reaction);
        }

        // Comes after the reactions, so a copy shown just now with a duration of 0 goes back in
        // the same update.
        RecycleCopies(dueBy: m_ElapseSeconds);
    }

    public void OnHide()
    {
        m_Puppet?.EventFired -= OnSkeletalUserDefinedEvent;
        // Reactions still waiting are dropped, since their due times mean nothing once the clock
        // restarts.
        m_DelayHandlerList.Clear();
        // No due time exceeds infinity, so all copies go back, however long they had left.
        RecycleCopies(dueBy: float.PositiveInfinity);
    }

    public void TriggerEventByType(EntityViewEventTriggerType triggerType) => Trigger(triggerType, eventName: null);

    /// <summary>None for the tag 0, which a level has when it overrides nothing.</summary>
    public MaterialOverrideInfo? GetOverrideMaterial(int overrideTag)
    {
        foreach (var each in m_MaterialOverrideList)
        {
            if (overrideTag != 0 && each.OverrideTag == overrideTag)
                return each;
        }

        return null;
    }

    protected override void Read(Fields fields)
    {
        // A name that matches no node fails here, while the template is read, and not at the first
        // show.
        m_ChildOnShowList = Array.ConvertAll(
            fields.Members("onShow"),
            each => (Node.Find(each.Name) ?? throw each.Value.Error("there is no such node"), each.Value.Flag())
        );
        m_EventHandlerList = fields.Objects("reactions", each => new EntityViewEventHandler(each));
        m_MaterialOverrideList = fields.Objects("materials", MaterialOverrideInfo.Read);
    }

    private void OnSkeletalUserDefinedEvent(ClipEvent fired) =>
        Trigger(EntityViewEventTriggerType.SkeletalEvent, fired.Name);

    private void Trigger(EntityViewEventTriggerType type, string? eventName)
    {
        foreach (var reaction in m_EventHandlerList)
        {
            // A null name matches every reaction of the type, whatever event it lists.
            if (reaction.TriggerType != type || (eventName is not null && reaction.EventName != eventName))
                continue;
            // With the clock at 2 and a delay of 0.5, the reaction falls due at 2.5. A delay of
            // zero or less runs at once.
            if (reaction.HandleDelay > 0)
                m_DelayHandlerList.Add((m_ElapseSeconds + reaction.HandleDelay, reaction));
            else
                Handle(reaction);
        }
    }

    private void Handle(EntityViewEventHandler reaction)
    {
        if (reaction.Type == EventHandleType.ControlChild)
        {
            reaction.ControlChild();
            return;
        }

        // Copies are made only when none is idle, so their number grows to the most that were
        // shown at one time.
        var copy = reaction.IdleCopies.TryPop(out var idle) ? idle : reaction.TargetObject.Copy();
        copy.Active = true;
        m_WaitRecycleList.Add((m_ElapseSeconds + reaction.Duration, reaction, copy));
    }

    private void RecycleCopies(float dueBy)
    {
        // Runs backwards so that a removal shifts only entries already checked.
        for (var i = m_WaitRecycleList.Count - 1; i >= 0; i--)
        {
            var (due, reaction, copy) = m_WaitRecycleList[i];
            if (due > dueBy)
                continue;
            m_WaitRecycleList.RemoveAt(i);
            copy.Active = false;
            reaction.IdleCopies.Push(copy);
        }
    }
}
