/*
 * Numbers the kinds of buff that a SkillPartInfo can name in its BuffType field. A part that sets
 * none holds 0, which reads as ChangeAttr, so that value alone does not show that a buff was
 * chosen.
 */
namespace VarenClient;

/// <summary>The buff that a skill part lays.</summary>
public enum BuffType
{
    ChangeAttr = 0,
    MultiCast = 1,
    ChangeAttrRange = 2,
    SureCrit = 3,
    Dot = 4,
    LockTarget = 5,
    IgnoreControl = 6,
    Armor = 7,
    IgnoreDot = 8,
    IgnoreBadAttr = 9,
    Control = 10,
    ShieldRange = 11,
    ArmorRange = 12,
    PureDamage = 13,
    IgnoreDamage = 14,
    ShareTakeDamage = 15,
    DotRange = 16,
    Counting = 17,
    CannotDie = 18,
    TransferDamage = 19,
    ShieldIgnoreDamage = 20,
    DamageRange = 21,
    Energy = 22,
    HealCrit = 23,
    DotGap = 24,
    ControlBeIgnored = 25,
    Record = 26,
}
