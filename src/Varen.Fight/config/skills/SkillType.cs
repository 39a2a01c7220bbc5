namespace VarenClient;

/// <summary>The kind of a skill, which decides the cooldown rates, bonuses and triggers that apply to it.</summary>
public enum SkillType
{
    Undefined = 0,
    General = 1,
    Ultra = 2,
    Auto = 3,
    Passive = 4,
    Enemy = 5,
    Assist = 6,
    Other = 7,
    AirBattle = 8,
}
