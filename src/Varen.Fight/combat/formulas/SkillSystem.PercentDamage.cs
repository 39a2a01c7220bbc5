/*
 * Computes damage that is a share of a chosen basis, for direct hits, ticks over time and shields.
 * The two formulas against a target roll the dodge first and draw the offset later, and that order
 * fixes which random number each receives. Both end in FinishDamage, while the shield formula has
 * no target attributes and ends only the giver's buffs.
 */
namespace VarenClient;

// Percent damage ignores defence, and neither crits nor is parried.
public sealed partial class SkillSystem
{
    /// <summary>Damage as a share of hit points, of armor or of the trigger's value.</summary>
    public LFloat CalDamagePer(
        CAttribute source,
        CAttribute target,
        SkillInfo skillInfo,
        SkillPartInfo partInfo,
        int skillLv,
        out DamageType damageType,
        LFloat customVal
    )
    {
        damageType = DamageType.Normal;
        // A basis of 2000 with a second value of 0.05 and a first value of 30 gives 130.
        var damage = ShareOf(PercentBasis(source, target, partInfo, customVal), partInfo, skillLv);
        RollDodge(source, target, ref damage, ref damageType);
        damage *= ModifierFactor(source, target, skillInfo, LFloat.zero);
        // The cap covers the offset but not the mode factors, which follow it and can carry the
        // result above the cap.
        damage = CapPercentDamage(damage * DrawOffset(), source, partInfo, skillLv);
        return FinishDamage(ApplyModeFactors(damage, source, target), source, target);
    }

    /// <summary>One tick of a damage over time that is a share of a stat.</summary>
    public LFloat CalDamageDotPer(
        CAttribute source,
        CAttribute target,
        SkillInfo skillInfo,
        SkillPartInfo partInfo,
        int skillLv,
        out DamageType damageType
    )
    {
        damageType = DamageType.Normal;
        var owner = partInfo.ResultSelector2 == 1 ? source : target;
        // Here ResultSelector2 and ResultSelector3 name the stat, because DotBonus reads
        // ResultSelector as the DotType.
        var damage = ShareOf(owner.GetAttr(partInfo.ResultSelector3), partInfo, skillLv);
        RollDodge(source, target, ref damage, ref damageType);
        damage *= ModifierFactor(source, target, skillInfo, DotBonus(source, partInfo));
        damage = ApplyModeFactors(damage, source, target);
        return FinishDamage(damage * DrawOffset(), source, target);
    }

    /// <summary>Percent damage against a shield, which has hit points but no stats.</summary>
    public LFloat CalDamagePerToShield(
        CAttribute source,
        LFloat maxHp,
        LFloat curHp,
        SkillPartInfo partInfo,
        int skillLv
    )
    {
        // Any selector other than 0 or 1 means the hit points already lost.
        var basis = partInfo.ResultSelector switch
        {
            0 => maxHp,
            1 => curHp,
            _ => maxHp - curHp,
        };
        var damage = ShareOf(basis, partInfo, skillLv) * (1 + source.MakeDamageIncrease);
        damage = CapPercentDamage(damage * DrawOffset(), source, partInfo, skillLv);
        damage *= 1 + source.ModeMakeDamageIncrease;
        damage *= 1 + source.SpMakeDamageIncrease;
        damage *= 1 + source.ModeBackupMakeDamageIncrease;
        damage *= 1 + source.SkillSpMakeIncrease;
        source.CheckBuffEnd(DurationType.CalDamageOver);
        return LMath.Max(damage, LFloat.one);
    }

    /// <summary>
    /// A ResultSelector2 of 0 means no cap; otherwise a giver's stat of 500 with a factor of 2
    /// limits the damage to 1000.
    /// </summary>
    private static LFloat CapPercentDamage(LFloat damage, CAttribute source, SkillPartInfo partInfo, int skillLv) =>
        CapByStat(damage, source, partInfo.ResultSelector2, partInfo.GetResultValue3(skillLv));
}
