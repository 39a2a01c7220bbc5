namespace VarenClient;

/// <summary>The controls that its holder gives, of one type or of all, fail.</summary>
public sealed class ControlBeIgnoredBuff : BaseBuff
{
    public bool Check(ControlType type) => Selects((int)type);
}
