namespace VarenClient;

/// <summary>How a homing bullet closes in.</summary>
public enum TrackDirection
{
    All = 0,
    OnlyX = 1,
    OnlyY = 2,
    TurnToward = 3,
    XAndFloor = 4,
}
