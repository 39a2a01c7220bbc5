namespace VarenClient;

/// <summary>The height from which the absolute points of a path count.</summary>
public enum MoveTargetBase
{
    Scene = 0,
    TeamFloor = 1,
    MinFloor = 2,
    TargetFloor = 3,
}
