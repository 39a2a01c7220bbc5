namespace VarenClient;

/// <summary>Where a ride vehicle is in its jumps and drops.</summary>
public enum RideVehicleStatus
{
    Running = 0,
    Jumping = 1,
    SecondJumping = 2,
    Falling = 3,
    SecondFalling = 4,
}
