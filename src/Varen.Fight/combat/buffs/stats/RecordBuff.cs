namespace VarenClient;

/// <summary>Sums a value, and lays another buff on its holder for each share of its maximum hit points reached.</summary>
public sealed class RecordBuff : BaseBuff
{
    private const int AgainstMaxHp = 0;
    private const int PaysWithBuff = 0;

    public LFloat Value { get; private set; }

    /// <summary>The skill whose buff a part of this kind pays with; 0 for any other part.</summary>
    internal static int PaidSkillId(SkillPartInfo part) =>
        part is { BuffType: BuffType.Record, ResultSelector: AgainstMaxHp, ResultSelector2: PaysWithBuff }
            ? part.ResultSelector3
            : 0;

    public void RecordValue(LFloat val) => Value += val;

    public override void BuffUpdate(LFloat deltaTime)
    {
        base.BuffUpdate(deltaTime);
        if (IsEnd || BelongPartInfo.ResultSelector != AgainstMaxHp)
            return;

        // One share an update: a larger sum is paid out over several ticks.
        var threshold = Value1 * Self.MaxHp;
        if (Value < threshold)
            return;
        Value -= threshold;
        if (BelongPartInfo.ResultSelector2 == PaysWithBuff)
            LayBuff(skillId: BelongPartInfo.ResultSelector3, partId: BelongPartInfo.ResultSelector4);
    }

    private void LayBuff(int skillId, int partId)
    {
        var skill = World.GameConfigService.GetInfoById<SkillInfo>(skillId);
        if (skill?.GetSkillPartInfoById(partId) is { } part)
            Self.SetBuff(Self, Self, skill, part, skillLv: 1, CustomVal, out _, out _);
    }
}
