/*
 * Exercises the buffs that strengthen an attacker: sure crits and parries, extra casts, heal crits
 * and damage bonuses. Tests lay buffs on Hero and call the matching Check method directly, without
 * striking anyone. Where chance matters, DrawsOf counts the rolls used and NextRoll places a
 * threshold just above, at or below the coming one. Damage bonuses are read through Bonus.
 */
namespace VarenClient.Tests;

public class OffenceBuffTests : BuffArena
{
    [Theory]
    [InlineData(0, true, false)]
    [InlineData(1, false, true)]
    [InlineData(2, false, false)]
    public void The_selector_makes_a_crit_or_a_parry_sure(int selector, bool crit, bool parry)
    {
        Lay(Hero, Part(BuffType.SureCrit, selector: selector));
        Assert.Equal((crit, parry), (Hero.CheckSureCrit(), Hero.CheckSureParry()));
    }

    /// <summary>
    /// Each threshold must be above the roll, as equality fails. The higher result wins: in the
    /// fourth row the first value misses but the second alone gives two extra casts. A filter that
    /// does not fit the skill type gives 0.
    /// </summary>
    [Theory]
    [InlineData(0, SkillType.Passive, 0.001, 0.001, 2)]
    [InlineData(0, SkillType.Passive, 0.001, 0, 1)]
    [InlineData(0, SkillType.Passive, 0, 0, 0)]
    [InlineData(2, SkillType.Ultra, 0, 0.001, 2)]
    [InlineData(2, SkillType.General, 1, 1, 0)]
    [InlineData(4, SkillType.Passive, 1, 1, 0)]
    public void One_roll_decides_the_extra_casts(
        int filter,
        SkillType type,
        double secondMargin,
        double thirdMargin,
        int extraCasts
    )
    {
        // A roll is drawn even without a buff. NextRoll has to be read after this, or the
        // thresholds would refer to a roll already spent.
        Assert.Equal(1, Fight.DrawsOf(() => Assert.Equal(0, Hero.CheckMultiCast(type))));
        var part = Part(BuffType.MultiCast, selector: filter);
        (part.ResultValue, part.ResultValue2) = (NextRoll + Num(secondMargin), NextRoll + Num(thirdMargin));
        Lay(Hero, part);
        Lay(Hero, Part(BuffType.MultiCast));
        Assert.Equal(1, Fight.DrawsOf(() => Assert.Equal(extraCasts, Hero.CheckMultiCast(type))));
    }

    [Theory]
    [InlineData(0, 150)]
    [InlineData(-0.001, 100)]
    public void Only_the_first_heal_crit_buff_rolls_and_equality_crits(double margin, int heal)
    {
        // Without a buff nothing is rolled and the heal stays at 100. With two, the first one's
        // 1.5 applies and the 9 is ignored, even when the first fails.
        Assert.Equal(0, Fight.DrawsOf(() => Is(100, Hero.CheckHealCrit(100, 100))));
        Lay(Hero, Part(BuffType.HealCrit, 1.5));
        Lay(Hero, Part(BuffType.HealCrit, 9));
        Assert.Equal(1, Fight.DrawsOf(() => Is(heal, Hero.CheckHealCrit(100, NextRoll + Num(margin)))));
    }

    /// <summary>
    /// Filter 0 compares the wanted number with the damage type, filter 1 with the skill type, and
    /// 0 accepts either kind. For skills, 2 and 6 both leave out General, while 6 takes in Ultra,
    /// Auto and Assist.
    /// </summary>
    [Theory]
    [InlineData(0, 0, SkillType.General, true)]
    [InlineData(0, 2, SkillType.General, true)]
    [InlineData(0, 3, SkillType.Auto, false)]
    [InlineData(1, 0, SkillType.General, true)]
    [InlineData(1, 1, SkillType.General, true)]
    [InlineData(1, 2, SkillType.General, false)]
    [InlineData(1, 6, SkillType.General, false)]
    [InlineData(1, 6, SkillType.Ultra, true)]
    [InlineData(1, 6, SkillType.Auto, true)]
    [InlineData(1, 6, SkillType.Assist, true)]
    [InlineData(2, 0, SkillType.General, false)]
    public void A_damage_bonus_filters_a_crit_by_damage_type_or_skill_type(
        int filter,
        int wanted,
        SkillType skillType,
        bool counts
    )
    {
        Skill.SkillType = skillType;
        Lay(Hero, Part(BuffType.DamageRange, 0.5, selector: filter))!.BelongPartInfo.ResultSelector2 = wanted;
        Is(counts ? 0.5 : 0, Bonus());
    }

    [Theory]
    [InlineData(true, false, false, 3)]
    [InlineData(true, true, false, 1)]
    [InlineData(false, false, false, 4)]
    [InlineData(true, false, true, 8)]
    [InlineData(false, false, true, 0)]
    public void Damage_bonuses_add_up_within_their_side_and_modifier(bool give, bool isDot, bool independent, int sum)
    {
        // The amounts 1, 2, 4 and 8 make each sum show which buffs counted. The 2 drops out for
        // dots, the 4 belongs to the taking side and the 8 to the independent modifier.
        Lay(Hero, Part(BuffType.DamageRange, 1));
        Lay(Hero, Part(BuffType.DamageRange, 2))!.BelongPartInfo.ResultSelector5 = 1;
        Lay(Hero, Part(BuffType.DamageRange, 4))!.BelongPartInfo.ResultSelector3 = 1;
        Lay(Hero, Part(BuffType.DamageRange, 8))!.BelongPartInfo.ResultSelector4 = 1;
        Is(sum, Bonus(give, isDot, independent));
    }

    /// <summary>
    /// Each source has its own size, so the bonus shows which was used: Foe's count 2, Hero's count
    /// 3, energy 4.5 or 5 dot stacks, times 0.1. Scale 5 leaves the plain 0.1.
    /// </summary>
    [Theory]
    [InlineData(1, 0.2)]
    [InlineData(2, 0.3)]
    [InlineData(3, 0.45)]
    [InlineData(4, 0.5)]
    [InlineData(5, 0.1)]
    public void A_damage_bonus_can_scale_with_counts_energy_or_dot_stacks(int scale, double bonus)
    {
        ((CountingBuff)Lay(Foe, Part(BuffType.Counting))!).SetCount(2);
        ((CountingBuff)Lay(Hero, Part(BuffType.Counting))!).SetCount(3);
        ((EnergyBuff)Lay(Hero, Part(BuffType.Energy))!).SetEnergy(Num(4.5));
        Lay(Foe, Part(BuffType.Dot, v5: 5), Hero);
        var part = Part(BuffType.DamageRange, 0.1);
        (part.ResultSelector6, part.ResultSelector7) = (scale, SkillId);
        Lay(Hero, part);
        Is(bonus, Bonus());
    }

    /// <summary>
    /// Hero's buffs are asked on both sides, and the hit is a crit, which the damage type rows rely
    /// on.
    /// </summary>
    private LFloat Bonus(bool give = true, bool isDot = false, bool independent = false) =>
        Hero.CheckDamageRange(Hero, Foe, give, Skill, DamageType.Crit, isDot, independent);
}
