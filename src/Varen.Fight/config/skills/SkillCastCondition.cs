namespace VarenClient;

/// <summary>A test that a cast must pass. The type gives the value and the selector their meaning.</summary>
public sealed class SkillCastCondition
{
    public SkillCastConditionType Type;
    public LFloat Value;
    public int Selector;
}
