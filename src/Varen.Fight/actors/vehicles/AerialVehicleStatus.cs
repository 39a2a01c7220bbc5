namespace VarenClient;

/// <summary>Whether an aerial vehicle climbs, dives or holds its height.</summary>
public enum AerialVehicleStatus
{
    None = 0,
    Up = 1,
    Down = 2,
}
