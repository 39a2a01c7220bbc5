namespace VarenClient;

/// <summary>Which of its stage's actions an enemy plays.</summary>
public enum EnemyStatus
{
    Wait = 0,
    Normal = 1,
    StartStage = 2,
    Die = 3,
    Stun = 4,
    BerserkStart = 5,
    BerserkRepeat = 6,
    RestartStage = 7,
}
