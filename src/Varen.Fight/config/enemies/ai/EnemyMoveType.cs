namespace VarenClient;

/// <summary>How an enemy moves during an action part.</summary>
public enum EnemyMoveType
{
    BySpeed = 0,
    ByTarget = 1,
    WithLand = 2,
    FollowHero = 3,
    ByBezier = 4,
    TweenSpeed = 5,
    CircularMotion = 6,
    Keep = 7,
    FollowTerr = 8,
}
