namespace VarenClient;

/// <summary>A chance that a hit on its holder is cancelled, for a number of hits or for all.</summary>
public sealed class IgnoreDamageBuff : BaseBuff
{
    public int LeftIgnoreCount { get; private set; }

    protected override bool IsSpent => HitLimit > 0 && LeftIgnoreCount <= 0;

    private LFloat HitLimit => Value2;

    public bool CheckIgnoreDamage()
    {
        if (IsSpent || !RollsUnder(Value1))
            return false;
        LeftIgnoreCount--;
        return true;
    }

    protected override void OnBuffAdd() => LeftIgnoreCount = HitLimit.ToInt();
}
