namespace VarenClient;

/// <summary>How a bullet turns in flight.</summary>
public enum BulletRotateType
{
    None = 0,
    ByOwn = 1, // it spins
    ByPath = 2, // it faces the way it flies
}
