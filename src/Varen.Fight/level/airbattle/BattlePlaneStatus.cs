namespace VarenClient;

/// <summary>How a plane's height changed in the last tick.</summary>
public enum BattlePlaneStatus
{
    Standby = 0,
    Up = 1,
    Down = 2,
}
