namespace VarenClient;

/// <summary>A counter for a skill. Each stack counts one more, and it ends at 0.</summary>
public sealed class CountingBuff : BaseBuff
{
    private int m_MaxCount; // 0 or less: no cap

    public int Count { get; private set; }

    public override int ShowNum => Count;

    protected override bool IsSpent => Count == 0;

    public override void BuffStart()
    {
        base.BuffStart();
        Count = 1;
        m_MaxCount = Value1.ToInt();
        AnnounceCount();
    }

    public override void BuffStack()
    {
        RestartUnlessPartForbids();
        AddCount(1);
        AnnounceCount();
        RefreshIcon();
    }

    public void AddCount(int val) =>
        SetCount(Math.Clamp(unchecked(Count + val), 0, m_MaxCount > 0 ? m_MaxCount : int.MaxValue));

    /// <summary>Takes the value as it is, even beyond the cap.</summary>
    public void SetCount(int val)
    {
        Count = val;
        RefreshIcon();
    }

    private void AnnounceCount() =>
        Self.Trigger(SkillTriggerType.TakeCountingBuff, [SourceEntityId], BelongSkillInfo.SkillId, Count);
}
