namespace VarenClient;

/// <summary>Whether the heroes are on foot or carried by a vehicle.</summary>
public enum TeamMode
{
    Normal = 0,
    AerialVehicle = 1,
    RideVehicle = 2,
}
