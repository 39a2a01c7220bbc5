namespace VarenClient;

/// <summary>Turns the stat losses that are laid on its holder into nothing.</summary>
public sealed class IgnoreBadAttrBuff : BaseBuff;
