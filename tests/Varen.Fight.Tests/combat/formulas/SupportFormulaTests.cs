/*
 * Checks the formulas behind heals, stat changes, armor, shields and control, which are called
 * directly with A as the giver and B as the receiver. The two sides have different attack, 100
 * against 40, so a result shows whose stat was read. A part's ResultValue fields carry amounts and
 * rates, and its ResultSelector fields choose the stat, the side or the thing to count.
 */
using static VarenClient.Tests.SkillArena;

namespace VarenClient.Tests;

public sealed class SupportFormulaTests : IDisposable
{
    /// <summary>
    /// These are the numbers by which a part's selectors name a stat, not amounts.
    /// </summary>
    private const int Atk = 1;
    private const int MaxHp = 3;

    private readonly SkillArena m_Arena = new();

    public SupportFormulaTests() => Receiver.Atk = 40;

    private CAttribute Giver => m_Arena.A.Attribute;

    private CAttribute Receiver => m_Arena.B.Attribute;

    private SkillSystem Formulas => m_Arena.World.SkillSystem;

    public void Dispose() => m_Arena.Dispose();

    [Fact]
    public void Heals_grow_with_the_level_and_both_sides_and_draw_nothing()
    {
        (Giver.MakeHealIncrease, Receiver.TakeHealIncrease, Receiver.CurHp) = (Fixed(0.2), Fixed(0.3), 600);
        var part = new SkillPartInfo
        {
            ResultValue = 10,
            LvAddResultValue = 5,
            ResultValue2 = Fixed(0.5),
            ResultSelector = 2,
        };
        var state = m_Arena.Fight.Random.State;

        // Level 3 adds 5 for each level above the first: (100 x 0.5 + 10 + 2 x 5) x 1.5 = 105,
        // where 1.5 is 1 + 0.2 + 0.3.
        Assert.Equal(Fixed(105), Formulas.CalHeal(Giver, Receiver, part, 3));
        // Selector 2 takes the share from the 400 hit points that are missing: (400 x 0.5 + 20) x
        // 1.5 = 330.
        Assert.Equal(Fixed(330), Formulas.CalHealPer(Giver, Receiver, part, 3, 0));
        Assert.Equal(state, m_Arena.Fight.Random.State);
    }

    [Theory]
    [InlineData(0, 0, 0, 1)]
    [InlineData(1, 0, 0, 25)]
    [InlineData(1, 10, 0, 2)]
    [InlineData(1, 0, 4, 4)]
    [InlineData(1, 0, -1, 25)]
    [InlineData(2, 0, 0, 1)]
    [InlineData(99, 0, 0, 2)]
    [InlineData(100, 0, 0, 3)]
    [InlineData(102, 0, 0, 1)]
    [InlineData(200, 0, 0, 1)]
    [InlineData(203, 0, 0, 2)]
    [InlineData(302, 0, 0, 2)]
    [InlineData(1001, 0, 0, 6)]
    [InlineData(1002, 0, 0, 1)]
    public void A_stat_change_is_taken_once_for_each_thing_counted(int counted, int per, int most, int times)
    {
        Giver.Wis = Fixed(25.9);
        var part = new SkillPartInfo
        {
            ResultValue = 7,
            ResultValue3 = per,
            ResultValue4 = most,
            ResultSelector4 = counted,
            ResultSelector6 = m_Arena.Count(m_Arena.B, 6),
        };
        // A Wis of 25.9 counts as 25 whole points. One change for every 10 gives 2, and a limit of
        // 4 gives 4, while a limit of 0 or -1 does not cap. The row for 1001 finds the count of 6
        // placed on the receiver.
        Assert.Equal(Fixed(7 * times), Formulas.CalChangeAttr(Giver, Receiver, part, 1, out _));
    }

    [Theory]
    [InlineData(0, 0, 20)]
    [InlineData(1, 0, 50)]
    [InlineData(1, MaxHp, 30)]
    public void A_stat_change_reads_either_side_and_is_capped_by_the_giver(int fromGiver, int capStat, int change)
    {
        var part = new SkillPartInfo
        {
            ResultValue2 = Fixed(0.5),
            ResultValue5 = Fixed(0.03),
            ResultSelector2 = fromGiver,
            ResultSelector3 = Atk,
            ResultSelector5 = capStat,
        };
        // Half of the receiver's 40 is 20 and half of the giver's 100 is 50. The cap is 3% of the
        // giver's 1000 hit points, so it cuts 50 to 30.
        Assert.Equal(Fixed(change), Formulas.CalChangeAttr(Giver, Receiver, part, 1, out _));
    }

    [Theory]
    [InlineData(0, 120, 300, 0)]
    [InlineData(1, 60, 120, 0)]
    [InlineData(2, 28, 120, 0)]
    [InlineData(3, 20, 120, 1)]
    public void Armor_and_its_limit_come_from_the_chosen_side(int from, int armor, int limit, int errors)
    {
        Giver.ArmorIncrease = 1;
        var part = new SkillPartInfo
        {
            ResultValue = 10,
            ResultValue2 = Fixed(0.5),
            ResultValue3 = 3,
            ResultSelector = Atk,
            ResultSelector2 = from,
        };

        // The sum is doubled by the armor bonus: (100 x 0.5 + 10) x 2 = 120 for the giver. Source
        // 2 uses the 8 passed in, (8 x 0.5 + 10) x 2 = 28, but takes its limit from the receiver,
        // 3 x 40. An unknown source logs an error and keeps just the flat part, 10 x 2.
        Assert.Equal(Fixed(armor), Formulas.CalArmor(Giver, Receiver, part, 1, 8, out var limitVal));
        Assert.Equal((Fixed(limit), errors), (limitVal, m_Arena.Fight.Errors.Count));
    }

    [Fact]
    public void A_shield_adds_two_stats_and_uses_up_the_buffs_made_for_it()
    {
        var bonus = Buff(BuffType.ChangeAttr, 100, Atk);
        bonus.ResultDurationType = DurationType.CalShieldOver;
        m_Arena.Apply(bonus, m_Arena.A, m_Arena.A);
        var part = new SkillPartInfo
        {
            ResultValue = 1,
            ResultValue2 = 2,
            ResultValue3 = 3,
            ResultSelector = Atk,
            ResultSelector2 = MaxHp,
        };

        // The buff raises attack to 200 for this one calculation: 1 + 200 x 2 + 1000 x 3 = 3401.
        // It is then used up, so the next call is 200 lower.
        Assert.Equal(Fixed(3401), Formulas.CalShieldHp(Giver, part, 1, out _));
        Assert.Equal(Fixed(3201), Formulas.CalShieldHp(Giver, part, 1, out _));
    }

    [Fact]
    public void Control_is_weighed_between_both_sides()
    {
        (Giver.MakeControlIncreaseProbability, Receiver.TakeControlDecreaseProbability) = (Fixed(0.5), Fixed(0.3));
        (Giver.MakeControlTimeIncrease, Receiver.TakeControlTimeDecrease) = (Fixed(0.1), Fixed(0.6));
        var part = new SkillPartInfo { ResultValue = 50, ResultDuration = 1001 };

        Assert.Equal(Fixed(60), Formulas.CalControlProbability(Giver, Receiver, part, 1));
        // 1001 x (1 + 0.1 - 0.6) = 500.5, and the fraction is dropped.
        Assert.Equal(500, Formulas.CalControlTime(Giver, Receiver, part));
        part.ResultDurationType = DurationType.TakeDamage;
        // A control that ends on an event has no time limit, so its duration is ignored.
        Assert.Equal(int.MaxValue, Formulas.CalControlTime(Giver, Receiver, part));
    }
}
