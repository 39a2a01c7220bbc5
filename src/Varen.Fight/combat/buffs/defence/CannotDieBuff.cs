namespace VarenClient;

/// <summary>A hit that would kill its holder leaves it 1 hit point.</summary>
public sealed class CannotDieBuff : BaseBuff;
