/*
 * Raises a fighter's hit points and reports the result. TakeHeal caps the heal at the missing hit
 * points, credits both fighters with the capped part, then lets AnnounceHeal tell the skills of
 * healer and healed. TakeHeal does not call CheckHealCrit, so a crit has to be in the amount
 * beforehand.
 */
namespace VarenClient;

public sealed partial class CAttribute
{
    /// <summary>A fighter at exactly 0 hit points can be healed until its next update finds it dead.</summary>
    public void TakeHeal(LFloat heal, LVector2 effectPos, BaseEntity giveEntity, SkillInfo skillInfo)
    {
        if (Entity.IsDead || CurHp < 0 || CheckInControl(ControlType.CannotHeal))
            return;

        heal = LMath.Max(heal, LFloat.zero);
        // With 900 of 1000 hit points, a heal of 300 adds 100; the other 200 become the excess.
        var effective = LMath.Min(heal, MaxHp - CurHp);
        CurHp += effective;

        ShowNumber(EmitNumberStyle.Heal, heal, effectPos);
        World.DataSystem.AddHeroContribution(Entity, ContributionType.TakeHeal, effective);
        World.DataSystem.AddHeroContribution(giveEntity, ContributionType.Heal, effective);
        AnnounceHeal(heal, heal - effective, giveEntity, (int)skillInfo.SkillType);
    }

    /// <summary>
    /// Only the first such buff decides; without one the heal passes unchanged.
    /// </summary>
    public LFloat CheckHealCrit(LFloat heal, LFloat critProbability) =>
        Buffs<HealCritBuff>().First()?.CheckCrit(heal, critProbability) ?? heal;

    private void AnnounceHeal(LFloat heal, LFloat excess, BaseEntity healer, int skillType)
    {
        // CurHp has already risen, so skills that react here see the healed value.
        healer
            .GetSkiller()
            ?.TriggerSkill(
                SkillTriggerType.AfterGiveHeal,
                [Entity.EntityId],
                selector: skillType,
                customVal: heal.ToInt()
            );
        Trigger(SkillTriggerType.AfterTakeHeal, [healer.EntityId], skillType, heal.ToInt());
        if (excess > 0)
            healer
                .GetSkiller()
                ?.TriggerSkill(
                    SkillTriggerType.AfterGiveHealOverdose,
                    [Entity.EntityId],
                    selector: skillType,
                    customVal: excess.ToInt()
                );
    }
}
