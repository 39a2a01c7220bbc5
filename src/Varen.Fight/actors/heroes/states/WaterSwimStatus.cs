namespace VarenClient;

/// <summary>What a hero in the water is doing; with None it floats at rest.</summary>
public enum WaterSwimStatus
{
    None = 0,
    Up = 1,
    Down = 2,
    JumpOut = 3,
    FallIn = 4,
}
