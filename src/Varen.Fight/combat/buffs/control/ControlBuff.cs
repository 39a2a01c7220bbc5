namespace VarenClient;

/// <summary>Stuns, silences or otherwise hinders its holder, if it wins a roll.</summary>
public sealed class ControlBuff : BaseBuff
{
    private bool m_InForce;

    public ControlType Type => (ControlType)BelongPartInfo.ResultSelector;

    /// <summary>Purged: it ends at its next update.</summary>
    public bool Removed { get; set; }

    protected override bool IsSpent => Removed;

    // An infinite control lands whatever the roll and the immunities say.
    private bool IsInfinite => BelongPartInfo.ResultDurationType == DurationType.Infinite;

    public override bool IsDebuff() => !BelongPartInfo.NotDebuff;

    public void Purge() => Removed |= !BelongPartInfo.CannotPurge;

    /// <returns>The milliseconds that it lasts; 0 when it does not land.</returns>
    public int CalControl(out bool beIgnored)
    {
        beIgnored = IsIgnored();
        if (beIgnored)
            return 0;
        var formulas = World.SkillSystem;
        var chance = formulas.CalControlProbability(Source, Self, BelongPartInfo, SkillLv);
        return chance >= World.RandomService.Roll() ? formulas.CalControlTime(Source, Self, BelongPartInfo) : 0;
    }

    public override bool CheckStartValid()
    {
        if ((uint)Type >= CAttribute.ControlSlots)
        {
            DebugService.LogError("Buff {0} names the unknown control type {1}", BuffId, BelongPartInfo.ResultSelector);
            return false;
        }
        TotalDuration = TryToLand();
        return IsInfinite || TotalDuration > 0;
    }

    /// <summary>A second hit counts only if it outlasts the first.</summary>
    public override bool CheckStackValid()
    {
        var time = TryToLand();
        if (!IsInfinite && unchecked(TotalDuration - CurDuration) >= time)
            return false;
        CurDuration = 0;
        TotalDuration = time;
        return true;
    }

    public override void BuffStart()
    {
        base.BuffStart();

        // The skills that heard of it may have ended it already, and then nothing would ever lift it.
        if (IsEnd)
            return;
        m_InForce = true;
        Self.OnControlAdded(Type);
    }

    protected override void OnBuffAdd()
    {
        Source.Trigger(SkillTriggerType.GiveControl, [EntityId], (int)Type);
        Self.Trigger(SkillTriggerType.TakeControl, [], (int)Type);
        Self.Entity.TriggerHostiles(SkillTriggerType.HostileTakeControl, (int)Type);
        World.DataSystem.AddHeroContribution(Source.Entity, ContributionType.Control, LFloat.one);
        World.DataSystem.AddHeroContribution(Source.Entity, ContributionType.ControlTime, new LFloat(TotalDuration));
    }

    protected override void OnBuffRemove()
    {
        if (m_InForce)
            Self.OnControlRemoved(Type);
    }

    protected override void Describe(StateWriter state)
    {
        base.Describe(state);
        state.Add(Type);
    }

    private int TryToLand()
    {
        var time = CalControl(out var ignored);
        if (ignored)
            Source.Trigger(SkillTriggerType.ControlBeIgnored, [EntityId], (int)Type);
        return time;
    }

    private bool IsIgnored() =>
        Self.Entity is EnemyEntity { Info.EnemyType: EnemyType.Boss or EnemyType.Block }
        || Source.CheckControlBeIgnored(Type)
        || (!BelongPartInfo.CannotPurge && Self.CheckIgnoreControl(SourceEntityId));
}
