namespace VarenClient;

/// <summary>What an enemy's energy brings about.</summary>
public sealed class EnergyLogicInfo
{
    public EnergyLogicType Type;
    public LFloat Value;
}
