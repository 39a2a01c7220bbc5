namespace VarenClient;

/// <summary>How a skill part picks its targets.</summary>
public enum SkillPickerType
{
    Self = 0,
    AllHero = 1, // of the holder's team
    Bullet = 2, // nobody: the part's bullets find the targets
    FromTrigger = 3, // the entities that the trigger names
    HpMinHero = 4,
    AllEnemy = 5,
    HeroClass = 6,
    HeroFront = 7,
    HeroAttr = 8, // the team's hero with the most of an attribute
    HeroRandom = 9,
    HostileAttr = 10, // the hostile with the most of an attribute
    SubEnemy = 11,
    HeroType = 12,
    HeroGender = 13,
    HeroBack = 14,
    AllHostile = 15,
    EnemyById = 16,
    AllHeroEntity = 17, // the heroes of both teams
    SelfFront = 18,
    SelfBack = 19,
    AssistSkiller = 20,
}
