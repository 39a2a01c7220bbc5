namespace VarenClient;

/// <summary>A chance that the dots its holder gives last longer, and another that they hurt more.</summary>
public sealed class DotRangeBuff : BaseBuff
{
    public bool Affects(DotType dotType) => Selects((int)dotType);

    /// <returns>What it adds to that lifetime.</returns>
    public LFloat ChangeTimeResult(LFloat val) => RollsUnder(Value1) ? DrawExtra(val, Value2, Value3) : LFloat.zero;

    /// <returns>What it adds to that damage.</returns>
    public LFloat ChangeDamageResult(LFloat val) => RollsUnder(Value1) ? DrawExtra(val, Value4, Value5) : LFloat.zero;
}
