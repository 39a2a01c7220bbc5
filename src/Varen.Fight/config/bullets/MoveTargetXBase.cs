namespace VarenClient;

/// <summary>The x from which the absolute points of a path count.</summary>
public enum MoveTargetXBase
{
    Scene = 0,
    Team = 1,
}
