namespace VarenClient;

/// <summary>What ends a repeat section.</summary>
public enum RepeatEndType
{
    KillNormal = 0,
    KillElite = 1,
    KillBoss = 2,
    EnemyLiveCount = 3,
    GlideStart = 4,
    BySkill = 5,
    Duration = 6,
}
