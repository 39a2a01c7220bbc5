namespace VarenClient;

/// <summary>A rule that a team brings into a fight.</summary>
public sealed class FightAdditionalRule
{
    public AdditionRuleType RuleType;
    public int RuleValue1;
    public int RuleValue2;
}

/// <summary>What a rule added to a fight does with its two values.</summary>
public enum AdditionRuleType
{
    /// <summary>Value 1 selects who gets the skill of value 2.</summary>
    AddSkill = 1,

    /// <summary>The enemy of value 1, with the AI type of value 2, is there from the start.</summary>
    ExtraEnemy = 2,
    NoSkillBall = 3,
    NoAssistSkill = 4,
    AssistSkillPointRate = 5,
    AssistSkillMaxPoint = 6,
    AssistSkillReturnRate = 7,
    AirBattlePointRate = 8,
    AirBattleMaxPoint = 9,
}
