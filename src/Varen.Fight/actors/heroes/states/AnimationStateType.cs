/*
 * Gives each animation state a fixed number; Standby is 0 and therefore what an unset field holds.
 */
namespace VarenClient;

/// <summary>The animation that a hero's view shows.</summary>
public enum AnimationStateType
{
    Standby = 0,
    Run = 1,
    RunFast = 2,
    Rush = 3,
    JumpUp = 4,
    SecondJump = 5,
    Fall = 6,
    JumpDown = 7,
    Slide = 8,
    Skill = 9,
    Custom = 10,
    AerialVehicle = 11,
    Glide = 12,
    Stand = 13,
    RideVehicle = 14,
    SlidingRope = 15,
    Swim = 16,
    SwimUp = 17,
    SwimDown = 18,
}
