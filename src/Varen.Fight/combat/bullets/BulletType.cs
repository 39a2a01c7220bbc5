namespace VarenClient;

/// <summary>What a bullet is for.</summary>
public enum BulletType
{
    Normal = 0,

    /// <summary>Only shown: it never creates a skill result.</summary>
    Effect = 1,
    Shield = 2,
    WeakPoint = 3,

    /// <summary>Collects the props that it touches.</summary>
    Magnet = 4,
}
