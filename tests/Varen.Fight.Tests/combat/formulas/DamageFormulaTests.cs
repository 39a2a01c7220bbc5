/*
 * Pins down the arithmetic of damage: the order of its factors, the bounds on them, the stats that
 * selectors pick and the number of random draws. Tests set stats on the arena's fighters or apply
 * buffs, then call the skill system's formulas directly, mostly through Hit, PercentHit and
 * DotHit. The results are exact because the maths is fixed point and cut to thousandths. Where a
 * roll matters, the generator is seeded again just before the call.
 */
using static VarenClient.Tests.SkillArena;

namespace VarenClient.Tests;

public sealed class DamageFormulaTests : IDisposable
{
    private readonly SkillArena m_Arena = new();
    /// <summary>
    /// The ultra type decides which bonus for a kind of skill counts. The first test also gives the
    /// attacker a bonus of 9 for auto skills, which must leave no trace in the result.
    /// </summary>
    private readonly SkillInfo m_Skill = new() { SkillType = SkillType.Ultra };
    /// <summary>
    /// Hit overwrites this with the type of its damage, so read it after the Hit in question.
    /// </summary>
    private DamageType m_Type;

    private CAttribute Attacker => m_Arena.A.Attribute;

    private CAttribute Defender => m_Arena.X.Attribute;

    private SkillSystem Formulas => m_Arena.World.SkillSystem;

    private FightConfig Tuning => m_Arena.World.FightConfig;

    public void Dispose() => m_Arena.Dispose();

    [Fact]
    public void Every_factor_applies_in_its_turn_and_truncates()
    {
        // The flat 100 is a quarter of this target's 400 defence, picked by ResultSelector4. The
        // crit multiplies by 1.5 - 0.1 = 1.4, the parry divides by 1.3, and the dodge halves. The
        // next factor is one sum, 1 + 0.3 - 0.1 + 0.05 = 1.25, while the later modifiers multiply
        // one by one.
        var target = m_Arena.B.Attribute;
        m_Arena.World.LevelSystem.Info.LevelSpecialMode = LevelSpecialMode.Pvp;
        var part = new SkillPartInfo
        {
            ResultValue = 50,
            ResultValue2 = Fixed(1.5),
            ResultValue3 = Fixed(0.25),
            ResultSelector4 = 2,
        };
        (Attacker.Atk, target.Def) = (1000, 400);
        (Attacker.AntiDefRate, target.AntiAntiDefRate) = (Fixed(0.5), Fixed(0.25)); // 700 x 1.5 + 50 + 100 = 1200
        (Attacker.ExtraCritProbability, target.AntiCritDamageRate) = (100, Fixed(0.1)); // 1680
        (target.ExtraParryProbability, Attacker.AntiParryDamageRate) = (100, Fixed(0.2)); // 1292.307
        (target.DodgeProbability, Tuning.DodgeDamageRate) = (100, Fixed(0.5)); // 646.153
        (Attacker.MakeDamageIncrease, target.TakeDamageDecrease) = (Fixed(0.3), Fixed(0.1));
        (Attacker.UltraMakeDamageIncrease, Attacker.AutoMakeDamageIncrease) = (Fixed(0.05), 9); // 807.691
        Attacker.ModeMakeDamageIncrease = Fixed(0.1); // 888.460
        target.SpTakeDamageDecrease = Fixed(0.1); // 799.614
        Attacker.ModeBackupMakeDamageIncrease = Fixed(0.2); // 959.536
        target.SkillSpTakeDecrease = Fixed(0.3); // 671.675
        // This rate is added to 1 in spite of its name, so -0.2 gives a factor of 0.8.
        Tuning.DefenderTakeDamageDecrease = Fixed(-0.2); // 537.340
        Attacker.PvpMakeDamageIncrease = Fixed(0.15);

        var damage = Formulas.CalDamage(Attacker, target, m_Skill, part, 1, out var type, isDot: false, 0);

        // The last factor is 1.15: 537.340 x 1.15 = 617.941. Crit, parry and dodge are all certain
        // here and all change the number, but the type reported is the dodge.
        Assert.Equal((Fixed(617.941), DamageType.Dodge), (damage, type));
    }

    [Theory]
    [InlineData(40, 0, 0, 60)]
    [InlineData(40, 3, 0, 100)]
    [InlineData(40, -3, 0, 60)]
    [InlineData(-40, 0, 0, 100)]
    [InlineData(500, 0, 0.1, 10)]
    [InlineData(500, 0, 0, 1)]
    public void Defence_counts_within_its_bounds(int def, int antiDefRate, double minGap, int damage)
    {
        (Defender.Def, Attacker.AntiDefRate, Tuning.MinAtkDefGap) = (def, antiDefRate, Fixed(minGap));
        // The attack is 100. The ignored share of defence is held between 0 and 1, so 3 ignores
        // all of it and -3 none, and negative defence counts as 0. Against 500 defence the minimum
        // gap leaves 100 x 0.1 = 10, and with no gap the damage still ends at 1.
        Assert.Equal(Fixed(damage), Hit());
    }

    [Theory]
    [InlineData(5, 3, 1)]
    [InlineData(6, 4, 2)]
    public void Rolls_are_drawn_even_when_the_crit_is_sure(int version, int drawsOfHit, int drawsOfPercent)
    {
        m_Arena.World.ConstStateService.TargetFightVersion = version;
        m_Arena.Apply(Buff(BuffType.SureCrit), m_Arena.A, m_Arena.A);

        // The sure crit turns 100 into 150 but must not save a roll. A skipped draw would shift
        // the random sequence for whatever is rolled next, so the count is fixed for each fight
        // version.
        Assert.Equal(drawsOfHit, m_Arena.Fight.DrawsOf(() => Assert.Equal(Fixed(150), Hit())));
        Assert.Equal(drawsOfPercent, m_Arena.Fight.DrawsOf(() => PercentHit(new())));
        Assert.Equal(drawsOfPercent, m_Arena.Fight.DrawsOf(() => DotHit(new())));
        // Damage to a shield takes one draw under both versions, unlike the formulas above.
        Assert.Equal(1, m_Arena.Fight.DrawsOf(() => Formulas.CalDamagePerToShield(Attacker, 1, 1, new(), 1)));
    }

    [Theory]
    [InlineData(68.892, DamageType.Crit)]
    [InlineData(68.891, DamageType.Normal)]
    public void The_first_roll_is_the_crit_and_succeeds_at_equality(double chance, DamageType type)
    {
        Attacker.ExtraCritProbability = Fixed(chance);
        // Seeding comes last so that the first roll of the Hit is the first number of the seed.
        // That roll is 68.892: an equal chance succeeds, and one thousandth less fails.
        m_Arena.Fight.Random.InitSeed(KnownSeed);
        Hit();
        Assert.Equal(type, m_Type);
    }

    [Theory]
    [InlineData('A', DamageType.Parry)]
    [InlineData('X', DamageType.Normal)]
    public void A_sure_parry_counts_on_the_attacker(char holder, DamageType type)
    {
        // With selector 1 this buff makes the parry certain instead of the crit, and it works when
        // the attacker holds it, not the target.
        m_Arena.Apply(Buff(BuffType.SureCrit, selector: 1), m_Arena.A, m_Arena[holder]);
        Hit();
        Assert.Equal(type, m_Type);
    }

    [Fact]
    public void Only_the_summed_modifier_has_a_floor_and_a_buff_for_one_hit_counts_once()
    {
        Tuning.MaxTakeDamageDecrease = Fixed(-0.5);
        Defender.TakeDamageDecrease = Fixed(0.9);
        var independent = Buff(BuffType.DamageRange, Fixed(-0.8));
        (independent.ResultSelector4, independent.ResultDurationType) = (1, DurationType.CalDamageOver);
        m_Arena.Apply(independent, m_Arena.A, m_Arena.A);

        // The summed modifier of -0.9 is held at -0.5, which leaves 50. The independent -0.8
        // escapes that floor and multiplies by 0.2, giving 10. Its buff ends with the first
        // calculation, so the second hit is back at 50.
        Assert.Equal([Fixed(10), Fixed(50)], [Hit(), Hit()]);
    }

    [Theory]
    [InlineData(1, 'X', 405)]
    [InlineData(2, 'A', 405)]
    [InlineData(2, 'X', 105)]
    public void Counts_multiply_the_attack_but_not_the_flat_damage(int selector, char holder, int damage)
    {
        // The count is added to 1 before it multiplies: 100 x (1 + 3) + 5 = 405. Selector 1 looks
        // for it on the target and selector 2 on the attacker, so a count on the wrong side leaves
        // 105.
        var skillId = m_Arena.Count(m_Arena[holder], 3);
        Assert.Equal(
            Fixed(damage),
            Hit(
                new()
                {
                    ResultValue = 5,
                    ResultValue2 = 1,
                    ResultSelector = selector,
                    ResultSelector2 = skillId,
                }
            )
        );
    }

    [Fact]
    public void Selectors_choose_the_stat_that_damage_grows_with()
    {
        (Attacker.Def, Attacker.CurHp, Attacker.MaxHp) = (11, 15, 17);
        (Defender.Def, Defender.Atk, Defender.CurHp, Defender.MaxHp) = (12, 16, 8, 18);
        m_Arena.Apply(Buff(BuffType.Armor, 13), m_Arena.A, m_Arena.A);
        m_Arena.Apply(Buff(BuffType.Armor, 14), m_Arena.A, m_Arena.X);

        // Without ResultValue2 the attack adds nothing, so the result is the chosen stat itself.
        // The stats all have different values to show which one was read. 77 is the value passed
        // in by Hit, and a selector that picks nothing ends at the minimum of 1.
        var extra = Enumerable.Range(0, 12).Select(i => Hit(new() { ResultValue3 = 1, ResultSelector4 = i }).ToInt());
        // Here 18 is the target's full hit points, 8 what it has left and 10 what it has lost.
        var shares = Enumerable
            .Range(0, 7)
            .Select(i => PercentHit(new() { ResultValue2 = 1, ResultSelector = i }).ToInt());

        Assert.Equal([1, 11, 12, 13, 14, 15, 16, 17, 18, 1, 77, 1], extra);
        Assert.Equal([18, 8, 10, 77, 13, 14, 1], shares);
    }

    [Theory]
    [InlineData(0, 992)] // 1000 x 0.5, x 0.992 for the offset, x 2
    [InlineData(1, 600)] // capped at 3 x attack, before the x 2
    public void Percent_damage_is_capped_between_the_offset_and_the_mode_factors(int capStat, int damage)
    {
        m_Arena.World.ConstStateService.TargetFightVersion = 5;
        (Tuning.DamageOffsetRate, Attacker.ModeMakeDamageIncrease) = (Fixed(0.02), 1);
        var part = new SkillPartInfo
        {
            ResultValue2 = Fixed(0.5),
            ResultValue3 = 3,
            ResultSelector2 = capStat,
        };

        m_Arena.Fight.Random.InitSeed(KnownSeed);
        Assert.Equal(Fixed(damage), PercentHit(part));
        // The first call used up the roll behind the 0.992, so the shield formula needs the same
        // seed to get the same offset. It takes its share from the 1000, not from the 10.
        m_Arena.Fight.Random.InitSeed(KnownSeed);
        Assert.Equal(Fixed(damage), Formulas.CalDamagePerToShield(Attacker, 1000, 10, part, 1));
    }

    [Fact]
    public void Only_damage_over_time_gets_the_bonus_of_its_kind()
    {
        (Attacker.DotPoisonIncrease, Attacker.DotBleedIncrease, Defender.Atk) = (5, Fixed(0.5), 40);
        var bleed = new SkillPartInfo
        {
            ResultValue2 = 1,
            ResultSelector = (int)DotType.Bleed,
            ResultSelector3 = 1,
        };

        // The over-time formula starts from the target's attack of 40, and 40 x 1.5 = 60. The
        // poison bonus of 5 must not leak into a bleed.
        Assert.Equal([Fixed(100), Fixed(150), Fixed(60)], [Hit(bleed), Hit(bleed, isDot: true), DotHit(bleed)]);
        // This switches the source to the attacker, whose attack of 100 gives 150.
        bleed.ResultSelector2 = 1;
        Assert.Equal(Fixed(150), DotHit(bleed));
    }

    [Fact]
    public void A_negative_offset_rate_is_logged_and_still_draws_once()
    {
        Tuning.DamageOffsetRate = Fixed(-0.02);
        // Four draws match an ordinary hit under version 6, so the bad rate does not disturb the
        // random sequence. The result stays within 2 of 100, with its fraction cut off.
        Assert.Equal(4, m_Arena.Fight.DrawsOf(() => Assert.InRange(Hit().ToInt(), 98, 101)));
        Assert.Single(m_Arena.Fight.Errors);
    }

    private LFloat Hit(SkillPartInfo? part = null, bool isDot = false) =>
        Formulas.CalDamage(Attacker, Defender, m_Skill, part ?? new() { ResultValue2 = 1 }, 1, out m_Type, isDot, 77);

    private LFloat PercentHit(SkillPartInfo part) =>
        Formulas.CalDamagePer(Attacker, Defender, m_Skill, part, 1, out _, 77);

    private LFloat DotHit(SkillPartInfo part) => Formulas.CalDamageDotPer(Attacker, Defender, m_Skill, part, 1, out _);
}
