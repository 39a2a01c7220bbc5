namespace VarenClient;

/// <summary>Enlarges the shields that its holder makes.</summary>
public sealed class ShieldRangeBuff : ProtectionRangeBuff;
