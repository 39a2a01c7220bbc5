namespace VarenClient;

/// <summary>A chance that the stat changes its holder gives are larger and last longer.</summary>
public sealed class ChangeAttrRangeBuff : BaseBuff
{
    private const int OnlyGains = 1;
    private const int OnlyLosses = 2;

    public bool CheckSkillFlag(List<int> skillFlag) =>
        BelongPartInfo.ResultSelector2 == Everything || skillFlag.Contains(BelongPartInfo.ResultSelector2);

    /// <returns>What it adds to a stat change of that amount.</returns>
    public LFloat ChangeResult(LFloat val, out LFloat durationRate)
    {
        durationRate = LFloat.zero;
        var isOtherSign = BelongPartInfo.ResultSelector == (val < 0 ? OnlyGains : OnlyLosses);
        if (isOtherSign || !RollsUnder(Value1))
            return LFloat.zero;

        var extra = DrawExtra(val, Value2, Value3);
        durationRate = DrawBetween(Value4, Value5);
        return extra;
    }
}
