namespace VarenClient;

/// <summary>The kind of an assist skill.</summary>
public enum AssistSkillType
{
    Normal = 0,
    Heal = 1,
}
