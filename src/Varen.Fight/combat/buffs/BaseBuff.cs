namespace VarenClient;

/// <summary>An effect that a giver's skill part lays on a holder, until a time is up or an event occurs.</summary>
public abstract partial class BaseBuff : StateObject
{
    private const int PartIdsPerSkill = 100;

    /// <summary>Milliseconds since the start, or since a stack restarted it.</summary>
    public int CurDuration;

    /// <summary>The lifetime in milliseconds, if it ends by time.</summary>
    public int TotalDuration;

    public int BuffId { get; private set; }

    public SkillInfo BelongSkillInfo { get; private set; } = null!;

    public SkillPartInfo BelongPartInfo { get; private set; } = null!;

    public int SkillLv { get; private set; }

    /// <summary>The holder.</summary>
    public CAttribute Self { get; private set; } = null!;

    /// <summary>The giver.</summary>
    public CAttribute Source { get; private set; } = null!;

    /// <summary>Whom the skill struck: the holder, unless the buff went on the caster.</summary>
    public CAttribute Target { get; private set; } = null!;

    public bool IsEnd { get; private set; }

    public LFloat CustomVal { get; private set; }

    /// <summary>The number on its icon.</summary>
    public virtual int ShowNum => 0;

    public WorldSystem World => Self.World;

    public int EntityId => Self.Entity.EntityId;

    public int SourceEntityId => Source.Entity.EntityId;

    /// <summary>Whether a rule of its class ends it in this update, whatever its duration.</summary>
    protected virtual bool IsSpent => false;

    public static int IdOf(SkillInfo skillInfo, SkillPartInfo partInfo) =>
        unchecked(skillInfo.SkillId * PartIdsPerSkill + partInfo.SkillPartId);

    public void BuffInit(
        CAttribute self,
        CAttribute source,
        CAttribute target,
        SkillInfo skillInfo,
        SkillPartInfo partInfo,
        int skillLv,
        LFloat customVal
    )
    {
        BuffId = IdOf(skillInfo, partInfo);
        Self = self;
        Source = source;
        Target = target;
        BelongSkillInfo = skillInfo;
        BelongPartInfo = partInfo;
        SkillLv = skillLv;
        CustomVal = customVal;
        CurDuration = 0;
        TotalDuration = partInfo.ResultDuration;
    }

    /// <summary>A buff that is kept apart by giver counts for its own giver only; any other, for everyone.</summary>
    public bool CountsFor(int sourceEntityId) => !BelongPartInfo.BuffIdBySource || SourceEntityId == sourceEntityId;

    public virtual bool IsDebuff() => false;

    public virtual bool CheckStartValid() => true;

    public virtual bool CheckStackValid() => true;

    /// <summary>It is in the holder's list by now, so the triggers that it fires may stack it or end it.</summary>
    public virtual void BuffStart()
    {
        OnBuffAdd();
        RefreshIcon();
        if (!IsDebuff())
            return;
        Source.Trigger(SkillTriggerType.GiveDebuff, [EntityId]);
        Self.Entity.TriggerHostiles(SkillTriggerType.HostileTakeDebuff);
    }

    public virtual void BuffStack()
    {
        CurDuration = 0;
        OnBuffAdd();
    }

    public virtual void RemoveStack() { }

    public virtual void BuffUpdate(LFloat deltaTime)
    {
        CurDuration = unchecked(CurDuration + deltaTime.Milliseconds());
        if (HasRunOut() || IsSpent)
            BuffEnd();
    }

    public void CheckBuffEnd(DurationType type)
    {
        if (BelongPartInfo.ResultDurationType == type)
            BuffEnd();
    }

    /// <summary>Endings nest, so it may be asked more than once; it ends only once.</summary>
    public void BuffEnd()
    {
        if (IsEnd)
            return;
        IsEnd = true;
        RefreshIcon();
        Self.BuffList.Remove(this);
        OnBuffRemove();
    }

    /// <summary>At the start and at every stack.</summary>
    protected virtual void OnBuffAdd() { }

    protected virtual void OnBuffRemove() { }

    protected override void Describe(StateWriter state)
    {
        state.Add(CurDuration);
        state.Add(TotalDuration);
    }

    private bool HasRunOut() =>
        BelongPartInfo.ResultDurationType switch
        {
            DurationType.Time => CurDuration >= TotalDuration,
            DurationType.HpPerHigh => Self.GetHpPercent() >= LFloat.FromRaw(BelongPartInfo.ResultDuration),
            DurationType.HpPerLow => Self.GetHpPercent() <= LFloat.FromRaw(BelongPartInfo.ResultDuration),
            _ => false, // the others end by an event, through CheckBuffEnd, or never
        };
}
