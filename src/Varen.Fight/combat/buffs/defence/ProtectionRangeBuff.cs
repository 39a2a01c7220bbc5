namespace VarenClient;

/// <summary>Enlarges armor or a shield: by a factor, with a chance, and by shares of two stats of this buff's giver.</summary>
public abstract class ProtectionRangeBuff : BaseBuff
{
    private const int NoStat = 0;

    /// <returns>What it adds to that amount.</returns>
    public LFloat ChangeResult(LFloat val)
    {
        var extra = RollsUnder(Value1) ? DrawExtra(val, Value2, Value3) : LFloat.zero;
        return extra
            + ShareOfStat(BelongPartInfo.ResultSelector, Value4)
            + ShareOfStat(BelongPartInfo.ResultSelector2, Value5);
    }

    private LFloat ShareOfStat(int attrCode, LFloat share) =>
        attrCode == NoStat ? LFloat.zero : Source.GetAttr(attrCode) * share;
}
