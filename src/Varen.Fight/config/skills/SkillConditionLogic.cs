namespace VarenClient;

/// <summary>How the cast conditions of a skill part combine.</summary>
public enum SkillConditionLogic
{
    None = 0,
    All = 1,
    Anyone = 2,
}
