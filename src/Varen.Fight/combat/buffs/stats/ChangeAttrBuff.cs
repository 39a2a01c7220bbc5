namespace VarenClient;

/// <summary>Adds to one stat of its holder while it lasts; each stack adds an amount of its own.</summary>
public sealed class ChangeAttrBuff : BaseBuff
{
    private const int PurgeDebuffs = 1;
    private const int PurgeBoons = 2;

    // The amounts in force, oldest first.
    private readonly List<LFloat> m_BuffValue = [];
    private LFloat m_TotalValue;
    private int m_StackCount;
    private bool m_Removed;

    public override int ShowNum => m_StackCount + 1;

    protected override bool IsSpent => m_Removed;

    private int AttrCode => BelongPartInfo.ResultSelector;

    private int MaxStacks => BelongPartInfo.StackCount;

    public override bool IsDebuff() => !BelongPartInfo.NotDebuff && m_TotalValue < 0;

    public override bool CheckStackValid() => MaxStacks != NeverStacks;

    public override void BuffStack()
    {
        if (MaxStacks >= 0)
        {
            RestartUnlessPartForbids();
            if (MaxStacks == UnlimitedStacks || ShowNum < MaxStacks)
                m_StackCount++;
            MakeRoomForAnAmount();
            OnBuffAdd();
        }
        RefreshIcon();
    }

    /// <summary>Purges, at the next update: with type 0 every stat change, with 1 the debuffs, with 2 the others.</summary>
    public void CheckRemove(int type)
    {
        if (!BelongPartInfo.CannotPurge && (type == Everything || type == (IsDebuff() ? PurgeDebuffs : PurgeBoons)))
            m_Removed = true;
    }

    protected override void OnBuffAdd()
    {
        var amount = World.SkillSystem.CalChangeAttr(Source, Target, BelongPartInfo, SkillLv, out var durationRate);
        if (amount < 0 && !BelongPartInfo.CannotPurge && !BelongPartInfo.NotDebuff && Self.CheckIgnoreBadAttr())
            amount = LFloat.zero;

        // Compounds: every stack stretches the lifetime that the one before it left.
        TotalDuration = (TotalDuration * (1 + durationRate)).ToInt();
        if (!BelongPartInfo.IgnoreTrigger)
            Source.Trigger(SkillTriggerType.GiveChangeAttr, [EntityId]);

        // The skills that answered may have ended this buff, or stacked it to its limit.
        if (IsEnd)
            return;
        MakeRoomForAnAmount();
        Self.TakeChangeAttr(AttrCode, amount);
        m_BuffValue.Add(amount);
        m_TotalValue += amount;
    }

    protected override void OnBuffRemove()
    {
        if (m_BuffValue.Count > 0)
            Self.TakeChangeAttr(AttrCode, -m_TotalValue);
    }

    protected override void Describe(StateWriter state)
    {
        base.Describe(state);
        state.Add(m_StackCount);
        state.List(m_BuffValue);
    }

    private void MakeRoomForAnAmount()
    {
        if (MaxStacks <= 0 || m_BuffValue.Count < MaxStacks)
            return;
        var oldest = m_BuffValue[0];
        Self.TakeChangeAttr(AttrCode, -oldest);
        m_TotalValue -= oldest;
        m_BuffValue.RemoveAt(0);
    }
}
