namespace VarenClient;

/// <summary>What ends a stage of an enemy's AI.</summary>
public enum StageSwitchType
{
    None = 0,
    RepeatCount = 1, // its actions have been played SwitchParameter times
    HpPer = 2, // the enemy's HP share is down to SwitchParameter
    Time = 3,
    EnemyDie = 4, // an enemy of the id SwitchSelector dies
    WeakPointBreak = 5,
    BySkill = 6, // a SwitchStage result
    SubEnemyLeft = 7, // at most SwitchParameter sub-enemies live
    ByParent = 8, // its parent's SubEnemySwitchStage result
}
