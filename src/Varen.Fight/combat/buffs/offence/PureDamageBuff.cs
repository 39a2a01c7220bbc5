namespace VarenClient;

/// <summary>Its holder's hits ignore defence.</summary>
public sealed class PureDamageBuff : BaseBuff;
