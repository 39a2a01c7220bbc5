/*
 * Holds the multipliers and the closing step that the attack and percent formulas share.
 * ModifierFactor sums its bonuses into one factor, while ApplyModeFactors multiplies its factors
 * one after another. FinishDamage ends the buffs of both sides, so it has to run after the last
 * read of an attribute.
 */
namespace VarenClient;

public sealed partial class SkillSystem
{
    /// <summary>The modifiers that add up to one factor, which has a floor.</summary>
    private LFloat ModifierFactor(CAttribute source, CAttribute target, SkillInfo skillInfo, LFloat bonus)
    {
        var modifier =
            source.MakeDamageIncrease - target.TakeDamageDecrease + SkillTypeBonus(source, skillInfo) + bonus;
        // MaxTakeDamageDecrease acts as a lower bound: if it were -0.8, a modifier of -1.2 would
        // still leave a factor of 0.2.
        return 1 + LMath.Max(modifier, FightConfig.MaxTakeDamageDecrease);
    }

    private static LFloat SkillTypeBonus(CAttribute source, SkillInfo skillInfo) =>
        skillInfo.SkillType switch
        {
            SkillType.General => source.GeneralMakeDamageIncrease,
            SkillType.Ultra => source.UltraMakeDamageIncrease,
            SkillType.Auto => source.AutoMakeDamageIncrease,
            _ => LFloat.zero,
        };

    private static LFloat DotBonus(CAttribute source, SkillPartInfo partInfo) =>
        (DotType)partInfo.ResultSelector switch
        {
            DotType.Poison => source.DotPoisonIncrease,
            DotType.Bleed => source.DotBleedIncrease,
            DotType.Burn => source.DotBurnIncrease,
            _ => LFloat.zero,
        };

    private LFloat ApplyModeFactors(LFloat damage, CAttribute source, CAttribute target)
    {
        // Kept as separate products: two increases of 0.5 give 2.25, not 2.
        damage *= 1 + source.ModeMakeDamageIncrease - target.ModeTakeDamageDecrease;
        damage *= 1 + source.SpMakeDamageIncrease - target.SpTakeDamageDecrease;
        damage *= 1 + source.ModeBackupMakeDamageIncrease - target.ModeBackupTakeDamageDecrease;
        damage *= 1 + source.SkillSpMakeIncrease - target.SkillSpTakeDecrease;
        // The defender and PvP factors apply only to hero targets.
        if (target.Entity is not HeroEntity hero)
            return damage;
        if (hero.HeroType == HeroType.Defender)
            damage *= 1 + FightConfig.DefenderTakeDamageDecrease;
        if (World.LevelSystem.Info.LevelSpecialMode == LevelSpecialMode.Pvp)
            damage *= 1 + source.PvpMakeDamageIncrease - target.PvpTakeDamageDecrease;
        return damage;
    }

    /// <summary>
    /// A rate of 0.1 draws a factor between 0.9 and 1.1.
    /// </summary>
    private LFloat DrawOffset() =>
        RandomService.RangeInOrder(1 - FightConfig.DamageOffsetRate, 1 + FightConfig.DamageOffsetRate);

    private static LFloat FinishDamage(LFloat damage, CAttribute source, CAttribute target)
    {
        EndBuffs(DurationType.CalDamageOver, source, target);
        // Even a dodged or heavily reduced hit deals 1.
        return LMath.Max(damage, LFloat.one);
    }
}
