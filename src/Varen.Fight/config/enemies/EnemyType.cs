namespace VarenClient;

/// <summary>The kind of an enemy.</summary>
public enum EnemyType
{
    Normal = 0,
    Elite = 1,
    Boss = 2,
    Block = 3,
    SkillBall = 4,
    Bait = 5,
    PvpProp = 6,
}
