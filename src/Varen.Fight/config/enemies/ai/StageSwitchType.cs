namespace VarenClient;

/// <summary>What ends a stage of an enemy's AI.</summary>
public enum StageSwitchType
{
    None = 0,
    RepeatCount = 1,
    HpPer = 2,
    Time = 3,
    EnemyDie = 4,
    WeakPointBreak = 5,
    BySkill = 6,
    SubEnemyLeft = 7,
    ByParent = 8,
}
