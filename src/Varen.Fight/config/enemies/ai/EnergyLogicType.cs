namespace VarenClient;

/// <summary>The effects that an enemy's energy can have.</summary>
public enum EnergyLogicType
{
    SwitchStage = 0,
}
