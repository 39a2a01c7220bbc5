namespace VarenClient;

/// <summary>An energy gauge for a skill.</summary>
public sealed class EnergyBuff : BaseBuff
{
    private const int ShownAsBar = 1;

    public LFloat CurEnergy { get; set; }

    public LFloat MaxEnergy { get; set; }

    public override void BuffStart()
    {
        base.BuffStart();
        CurEnergy = LFloat.zero;
        MaxEnergy = Value1;
        if (BelongPartInfo.ResultSelector == ShownAsBar)
            Self.Entity.EnergyBuff = this;
    }

    public void AddEnergy(LFloat val)
    {
        var energy = CurEnergy + val;
        CurEnergy = energy > MaxEnergy ? MaxEnergy : LMath.Max(energy, LFloat.zero);
    }

    /// <summary>Takes the value as it is, even beyond the gauge.</summary>
    public void SetEnergy(LFloat val) => CurEnergy = val;
}
