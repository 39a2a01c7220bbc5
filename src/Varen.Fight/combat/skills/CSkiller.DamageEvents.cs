namespace VarenClient;

// Direct hits and damage over time tell the attacker's skills the same things.
public sealed partial class CSkiller
{
    /// <summary>Before the damage is worked out, so that what the skills do about it counts.</summary>
    public void AnnounceHit(SkillInfo skill, int targetId)
    {
        TriggerSkill(SkillTriggerType.GiveDamageBySkillType, [targetId], (int)skill.SkillType);
        TriggerSkill(SkillTriggerType.GiveDamageThisSkill, [targetId], skill.SkillId);
    }

    public void AnnounceDamage(SkillInfo skill, int targetId, int damage, DamageType type)
    {
        ReadOnlySpan<int> ids = [targetId];
        var how = (int)type;
        TriggerSkill(SkillTriggerType.AfterGiveDamageByDamageType, ids, how, damage);
        TriggerSkill(SkillTriggerType.AfterGiveDamageBySkillType, ids, (int)skill.SkillType, damage, selector2: how);
        TriggerSkill(SkillTriggerType.AfterGiveDamageThisSkill, ids, skill.SkillId, damage, selector2: how);
    }
}
