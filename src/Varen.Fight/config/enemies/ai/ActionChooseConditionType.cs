namespace VarenClient;

/// <summary>What the condition of an offered action tests.</summary>
public enum ActionChooseConditionType
{
    None = 0,
    SelfHpLow = 1,
    SelfHpHigh = 2,
    TeamFloorSelf = 3,
    TeamFloorWorld = 4,
    EnemyCount = 5,
    HasBuff = 6,
    SelfXLess = 7,
    SelfXGreat = 8,
    InWater = 9,
}
