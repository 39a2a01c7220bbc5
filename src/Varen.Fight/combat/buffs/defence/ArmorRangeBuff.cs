namespace VarenClient;

/// <summary>Enlarges the armor that its holder gives.</summary>
public sealed class ArmorRangeBuff : ProtectionRangeBuff;
