namespace VarenClient;

/// <summary>The state or event that starts a skill part.</summary>
public enum SkillTriggerType
{
    Auto = 0, // whenever the part is ready
    Ball = 1, // the hero's ultra skill is requested
    Ai = 2, // an enemy's action part names the skill
    Part = 3, // another part of the skill lists it in TriggerPartList
    EnemyInRange = 4,
    Rush = 5,
    Die = 6,
    SelfHpLow = 7,
    Passive = 8, // once, as soon as the skill is enabled
    Skill = 9, // another ultra or auto skill of the holder starts
    TakeControl = 10,
    SpecialBall = 11,
    GiveDamageBySkillType = 12,
    GiveDot = 13,
    TakeDot = 14,
    ShieldDie = 15,
    AfterTakeArmor = 16,
    GiveHeal = 17,
    ReleaseShield = 18,
    AfterGiveArmor = 19,
    GiveDamageThisSkill = 20,
    AssistSkill = 21,
    AfterTakeDamageByDamageType = 22,
    TeamHeroDie = 23,
    TeamHeroRevive = 24,
    PvpPropDie = 25,
    EnemyEnergyMax = 26,
    AfterGiveDamageByDamageType = 27,
    HostileDie = 28,
    ExtraSkill = 29,
    GiveChangeAttr = 30,
    HostileTakeDebuff = 31,
    HostileTakeControl = 32,
    GiveDebuff = 33,
    TakeDeadlyDamage = 34,
    AfterTakeHeal = 35,
    GiveArmorOverTime = 36, // armor that the holder gave runs out unused
    ArmorBreak = 37,
    BeforeSkill = 38,
    GiveControl = 39,
    HostileTakeDot = 40,
    AfterGiveHeal = 41,
    AfterRemoveDot = 42,
    AfterGiveDamageBySkillType = 43,
    AfterGiveHealOverdose = 44,
    EnergyTarget = 45, // an energy gauge reaches TriggerParam
    TakeDamageBySkillType = 46,
    SkillMainPart = 47,
    ControlBeIgnored = 48,
    None = 49,
    TakeCountingBuff = 50,
    AfterGiveDamageThisSkill = 51,
    PosChange = 52, // the enemy crosses the line at TriggerParam
    AirBattleUltraSkill = 53,
    AirBattleNormalSkill = 54,
    LossHpThisSkill = 55,
    BattlePlaneHitCollider = 56,
}
