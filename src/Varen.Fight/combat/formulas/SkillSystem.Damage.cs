/*
 * Computes a hit that is based on attack, from the defence step to the final offset. CalDamage
 * builds the base amount, lets the three rolls change both the amount and the type, and then
 * applies the bonus, mode and offset factors. The buff checks read the rolled type, so they must
 * follow the rolls, and FinishDamage must come last because it ends buffs that the earlier steps
 * read.
 */
namespace VarenClient;

public sealed partial class SkillSystem
{
    /// <summary>Damage from attack against defence. Draws for crit, parry, dodge and the offset, in that order.</summary>
    public LFloat CalDamage(
        CAttribute source,
        CAttribute target,
        SkillInfo skillInfo,
        SkillPartInfo partInfo,
        int skillLv,
        out DamageType damageType,
        bool isDot,
        LFloat customVal
    )
    {
        var damage = partInfo.GetResultValue2(skillLv) * AttackAfterDefence(source, target);
        // Stacks multiply only the attack part: 50 with two stacks is 150, and the flat value and
        // the extra basis are added afterwards unscaled.
        damage = ScaleByStacks(damage, source, target, partInfo) + partInfo.GetResultValue(skillLv);
        damage += partInfo.GetResultValue3(skillLv) * ExtraDamageBasis(source, target, partInfo, customVal);

        // BuffBonus captures this local, because a C# local function cannot capture an out
        // parameter.
        var type = DamageType.Normal;
        RollCrit(source, target, ref damage, ref type);
        RollParry(source, target, ref damage, ref type);
        RollDodge(source, target, ref damage, ref type);

        damage *= ModifierFactor(
            source,
            target,
            skillInfo,
            BuffBonus(independent: false) + (isDot ? DotBonus(source, partInfo) : LFloat.zero)
        );
        // Independent bonuses form a factor of their own: 100 with a modifier factor of 1.5 and an
        // independent 0.2 is 180, where adding them together would give 170.
        damage *= 1 + BuffBonus(independent: true);
        damage = ApplyModeFactors(damage, source, target);
        damageType = type;
        return FinishDamage(damage * DrawOffset(), source, target);

        LFloat BuffBonus(bool independent) =>
            source.CheckDamageRange(source, target, give: true, skillInfo, type, isDot, independent)
            + target.CheckDamageRange(source, target, give: false, skillInfo, type, isDot, independent);
    }

    /// <summary>
    /// With attack 100, defence 80 and a quarter ignored, 60 is subtracted and 40 remains. However
    /// high the defence, at least the MinAtkDefGap share of attack is left.
    /// </summary>
    private LFloat AttackAfterDefence(CAttribute source, CAttribute target)
    {
        var ignoredShare = LMath.Clamp01(source.AntiDefRate - target.AntiAntiDefRate);
        var defence = source.CheckPureDamage() ? LFloat.zero : LMath.Max(target.Def * (1 - ignoredShare), LFloat.zero);
        return LMath.Max(source.Atk - defence, source.Atk * FightConfig.MinAtkDefGap);
    }

    /// <summary>
    /// The added 1 leaves damage whole at zero stacks or energy.
    /// </summary>
    private static LFloat ScaleByStacks(LFloat damage, CAttribute source, CAttribute target, SkillPartInfo partInfo)
    {
        var (skillId, sourceId) = (partInfo.ResultSelector2, source.Entity.EntityId);
        return partInfo.ResultSelector switch
        {
            1 => damage * (target.GetBuffCounting(skillId, sourceId) + 1),
            2 => damage * (source.GetBuffCounting(skillId, sourceId) + 1),
            3 => damage * (1 + source.GetEnergy(skillId)),
            4 => damage * (target.GetDotStack(skillId, sourceId) + 1),
            _ => damage,
        };
    }

    private static LFloat ExtraDamageBasis(
        CAttribute source,
        CAttribute target,
        SkillPartInfo partInfo,
        LFloat customVal
    ) =>
        partInfo.ResultSelector4 switch
        {
            1 => source.Def,
            2 => target.Def,
            3 => source.TotalArmor,
            4 => target.TotalArmor,
            5 => source.CurHp,
            6 => target.Atk,
            7 => source.MaxHp,
            8 => target.MaxHp,
            9 => new LFloat(target.GetDotLeftDamage(partInfo.ResultSelector5, source.Entity.EntityId)),
            10 => customVal,
            _ => LFloat.zero,
        };

    private void RollCrit(CAttribute source, CAttribute target, ref LFloat damage, ref DamageType type)
    {
        var isSure = source.CheckSureCrit();
        // Drawn even when the crit is sure, so that the later draws keep their place in the random
        // sequence; RollParry does the same.
        var isLucky = RollsAtMost(source.CritProbability - target.AntiCritProbability);
        if (!isSure && !isLucky)
            return;
        damage *= 1 + source.CritDamageRate - target.AntiCritDamageRate;
        type = DamageType.Crit;
    }

    // A sure parry is a curse on the attacker, whose hits are then all parried.
    private void RollParry(CAttribute source, CAttribute target, ref LFloat damage, ref DamageType type)
    {
        var isSure = source.CheckSureParry();
        var isLucky = RollsAtMost(target.ParryProbability - source.AntiParryProbability);
        if (!isSure && !isLucky)
            return;
        // Divides rather than subtracts: a net rate of 0.25 turns 100 into 80. A parry after a
        // crit keeps the crit's factor but replaces its type.
        damage /= 1 + target.ParryDamageRate - source.AntiParryDamageRate;
        type = DamageType.Parry;
    }

    private void RollDodge(CAttribute source, CAttribute target, ref LFloat damage, ref DamageType type)
    {
        // Under the older rules the short circuit skips the draw as well, so the next draw is the
        // offset.
        if (!World.RulesAfterVersion5 || !RollsAtMost(target.DodgeProbability - source.AccuracyProbability))
            return;
        damage *= FightConfig.DodgeDamageRate;
        type = DamageType.Dodge;
    }

    // Equality succeeds, so a roll of 0 does so even at 0%.
    private bool RollsAtMost(LFloat percent) => RandomService.Roll() <= percent;
}
