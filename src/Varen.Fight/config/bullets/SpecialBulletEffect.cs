namespace VarenClient;

/// <summary>A special way of showing a bullet.</summary>
public enum SpecialBulletEffect
{
    None = 0,
    FullScreenEffect = 1,
    LaserEffect = 2,
}
