namespace VarenClient;

/// <summary>The animation that a ride vehicle's view shows.</summary>
public enum RideVehicleAnimation
{
    Run = 0,
    Rush = 1,
    JumpUp = 2,
    SecondJump = 3,
    Fall = 4,
    NoChangeFall = 5,
}
