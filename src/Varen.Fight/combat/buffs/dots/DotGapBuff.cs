namespace VarenClient;

/// <summary>The dots that its holder gives tick faster.</summary>
public sealed class DotGapBuff : BaseBuff
{
    public LFloat GetTimeRate(DotType type) => Selects((int)type) ? Value1 : LFloat.zero;
}
