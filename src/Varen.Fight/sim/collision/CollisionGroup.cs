namespace VarenClient;

/// <summary>The list under which a box is filed. The collision pass tests fixed pairs of them.</summary>
public enum CollisionGroup
{
    None = 0,
    TeamABody = 1,
    TeamBBody = 2,

    /// <summary>Props that heroes collect.</summary>
    Prop = 3,

    /// <summary>Bullets that hit team B.</summary>
    TeamABullet = 4,

    /// <summary>Bullets that hit team A.</summary>
    TeamBBullet = 5,

    /// <summary>The range within which heroes draw props in.</summary>
    Magnet = 6,
    AutoFightEvasion = 7,
    AutoFightAttack = 8,

    /// <summary>Warning markers, which only the autopilot notices.</summary>
    AutoFightWarning = 9,
    AutoFightProp = 10,

    /// <summary>Props that enemies collect.</summary>
    EnemyProp = 11,
}
