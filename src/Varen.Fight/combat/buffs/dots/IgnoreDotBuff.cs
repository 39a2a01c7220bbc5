namespace VarenClient;

/// <summary>Keeps new dots, of one type or of all, off its holder.</summary>
public sealed class IgnoreDotBuff : BaseBuff
{
    public bool CheckIgnore(DotType dotType) => Selects((int)dotType);
}
