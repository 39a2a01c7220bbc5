namespace VarenClient;

/// <summary>A shot ball flies, merges, and then is a chain ball like any other.</summary>
public enum MarbleBallStatus
{
    Normal = 0,
    Bullet = 1,
    Merge = 2,
}
