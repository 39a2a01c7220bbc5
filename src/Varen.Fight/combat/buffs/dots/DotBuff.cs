/*
 * Runs the life of a dot: start, stacking, countdown, ticks and purge. BuffUpdate first lets the
 * base class end the buff, then grows stacks by time, and only then counts down to the next tick.
 * The stack count scales the damage and also decides the end, since the buff is spent at 0 stacks.
 * Purging works by emptying that count.
 */
namespace VarenClient;

/// <summary>Damage over time: hits its holder at an interval, with one amount for each of its stacks.</summary>
public sealed partial class DotBuff : BaseBuff
{
    private int m_DotStackCount;
    private int m_AutoStackCount;
    private int m_NextDamageTime;

    public DotType DotType { get; private set; }

    public override int ShowNum => m_DotStackCount;

    protected override bool IsSpent => m_DotStackCount <= 0;

    private int Interval => Value3.ToInt();

    private LFloat AutoStackPeriod => Value4;

    private LFloat InitialStacks => Value5;

    public override bool IsDebuff() => !BelongPartInfo.NotDebuff;

    public bool IsOf(DotType filter) => filter == DotType.Undefined || filter == DotType;

    public int GetStackCount() => m_DotStackCount;

    /// <summary>
    /// Two stacks of 10 with 3000 left at an interval of 1000 give 20 * 3 = 60. It counts with the
    /// plain Interval, whatever CheckDotGapChange adds.
    /// </summary>
    public LFloat GetLeftDamage() => TickDamage * LMath.Divide(unchecked(TotalDuration - CurDuration), Interval);

    /// <summary>
    /// Reads the type from the part because DotType is not set until CalDamage has run. A dot that
    /// cannot be purged also gets past immunity.
    /// </summary>
    public override bool CheckStartValid() =>
        BelongPartInfo.CannotPurge || !Self.CheckIgnoreDot((DotType)BelongPartInfo.ResultSelector);

    public override bool CheckStackValid() => CheckStartValid() && BelongPartInfo.StackCount != NeverStacks;

    public override void BuffStart()
    {
        base.BuffStart();
        m_DamageCount = 0;
        m_DotStackCount = InitialStacks == 0 ? 1 : InitialStacks.ToInt();
        CalDamage();
        // Follows CalDamage, which sets the DotType that the gap modifier is asked for.
        CalNextDamageTime();
    }

    /// <summary>Works the damage out anew for all stacks. The rhythm of the ticks goes on.</summary>
    public override void BuffStack()
    {
        // With a negative StackCount, damage, stacks and lifetime stay as they are.
        if (BelongPartInfo.StackCount >= 0)
        {
            RestartUnlessPartForbids();
            m_DamageCount = 0;
            GrowByOneStack();
            CalDamage();
        }
        RefreshIcon();
    }

    public override void RemoveStack() => m_DotStackCount--;

    public override void BuffUpdate(LFloat deltaTime)
    {
        base.BuffUpdate(deltaTime);
        if (IsEnd)
            return;

        StackByTime();
        m_NextDamageTime -= deltaTime.Milliseconds();
        if (m_NextDamageTime > 0)
            return;
        TakeDamage();
        // The countdown restarts in full and drops any overshoot, so an update deals one tick at
        // most.
        CalNextDamageTime();
    }

    /// <summary>Purges it, at the next update, and tells the remover how much damage was still to come.</summary>
    public void CheckRemove(DotType type, BaseEntity remover)
    {
        if (BelongPartInfo.CannotPurge || !IsOf(type))
            return;
        // Must be read before the stacks are emptied, or TickDamage would be 0.
        var leftDamage = GetLeftDamage().ToInt();
        m_DotStackCount = 0;
        if (!BelongPartInfo.IgnoreTrigger)
            remover.GetSkiller()?.TriggerSkill(SkillTriggerType.AfterRemoveDot, [EntityId], customVal: leftDamage);
    }

    protected override void Describe(StateWriter state)
    {
        base.Describe(state);
        state.Add(m_Damage);
        state.Add(m_DamageCount);
    }

    private void StackByTime()
    {
        // With a period of 1000 and a CurDuration of 2000 the quotient is 2, so growth goes on,
        // one step an update, until m_AutoStackCount is 2. A step counts even when the stack limit
        // lets nothing be added.
        if (AutoStackPeriod <= 0 || m_AutoStackCount >= LMath.Divide(CurDuration, AutoStackPeriod.ToInt()))
            return;
        m_AutoStackCount++;
        GrowByOneStack();
    }

    private void GrowByOneStack()
    {
        var maxStacks = BelongPartInfo.StackCount;
        if (maxStacks == UnlimitedStacks || m_DotStackCount < maxStacks)
            m_DotStackCount++;
    }

    /// <summary>
    /// The rate comes from the giver and divides the interval: 1000 at a rate of 0.25 becomes 800.
    /// </summary>
    private void CalNextDamageTime() => m_NextDamageTime = (Interval / (1 + Source.CheckDotGapChange(DotType))).ToInt();
}
