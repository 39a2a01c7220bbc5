namespace VarenClient;

/// <summary>Where a hero is in its jumps and drops; it decides what the next Up or Down does.</summary>
public enum HeroStateType
{
    Running = 0,
    Jumping = 1,
    SecondJumping = 2,
    Falling = 3,
    SecondFalling = 4,
    Spring = 5,
}
