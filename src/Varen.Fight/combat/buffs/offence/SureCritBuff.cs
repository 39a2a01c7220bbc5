namespace VarenClient;

/// <summary>Its holder's hits always crit, or are always parried.</summary>
public sealed class SureCritBuff : BaseBuff
{
    private const int AlwaysCrits = 0;
    private const int AlwaysParried = 1;

    public bool SureCrit() => BelongPartInfo.ResultSelector == AlwaysCrits;

    public bool SureParry() => BelongPartInfo.ResultSelector == AlwaysParried;
}
