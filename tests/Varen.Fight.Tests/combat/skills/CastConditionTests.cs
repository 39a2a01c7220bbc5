/*
 * Checks which of the picked targets each cast condition keeps, and how several conditions
 * combine. The constructor puts the five entities into distinct states, and the rows depend on
 * those states and on the order in which the skills are made. Cast then gives A a part with the
 * conditions under test, fires it at the named targets and returns the names that got a result, in
 * order. The remaining tests look at the random draws and at a part that checks its own buff.
 */
using static VarenClient.SkillCastConditionType;
using static VarenClient.Tests.SkillArena;

namespace VarenClient.Tests;

public sealed class CastConditionTests : IDisposable
{
    private const string All = "ABCXY";
    /// <summary>
    /// Skill ids count up in the order in which the constructor makes the skills: counter, energy,
    /// poison. Putting another skill before or between them shifts these ids and breaks the rows
    /// that use them.
    /// </summary>
    private const int CountingSkill = FirstSkillId;
    private const int EnergySkill = FirstSkillId + 1;
    private const int PoisonSkill = FirstSkillId + 2;

    private readonly SkillArena m_Arena = new();

    // A, the holder, is at half health and has 20 energy, armor of its own and a lock on Y.
    public CastConditionTests()
    {
        var (a, b, c, x, y) = (m_Arena.A, m_Arena.B, m_Arena.C, m_Arena.X, m_Arena.Y);
        (a.Attribute.CurHp, b.Attribute.CurHp) = (500, 200);
        var counter = m_Arena.Define(SkillType.Other, Buff(BuffType.Counting));
        // A gets one count, B and X get two each, and C and Y none. A lays them all, because
        // counts are looked up by caster.
        foreach (var holder in (BaseEntity[])[a, b, b, x, x])
            m_Arena.World.SkillSystem.CreateSkillResult([holder], counter, counter.SkillPartInfoList[0], 1, a, 0, a);
        // The energy buff is applied while the arguments are evaluated, so the gauge exists before
        // it is filled to 20.
        a.Attribute.SetEnergy(m_Arena.Apply(Buff(BuffType.Energy, 100), a, a), 20);
        m_Arena.Apply(Buff(BuffType.Dot, selector: (int)DotType.Poison), a, x);
        // This one comes from B, so that the condition on the holder's own dots keeps X but not Y.
        m_Arena.Apply(Buff(BuffType.Dot, selector: (int)DotType.Burn), b, y);
        m_Arena.Apply(Buff(BuffType.Armor, 10), a, a);
        // C's armor comes from B and A's from A itself, which lets the armor rows tell any armor
        // from the holder's own.
        m_Arena.Apply(Buff(BuffType.Armor, 10), b, c);
        var lockOn = Buff(BuffType.LockTarget);
        // The buff has to sit on A, the one who locks, while Y stays the target it points at.
        lockOn.ResultType = SkillResultType.AddBuffSelf;
        m_Arena.Apply(lockOn, a, y);
        // Set directly on the attributes without a buff, which is why C is missing from the debuff
        // row.
        c.Attribute.OnControlAdded(ControlType.Silence);
        // The setup has made results too, and without this they would show up among the targets.
        m_Arena.ForgetResults();
    }

    public void Dispose() => m_Arena.Dispose();

    /// <summary>
    /// Conditions on the team, the enemies or the holder keep all targets or none; the Target ones
    /// judge each by itself. Limits differ at equality: A, at exactly 0.5, passes both SelfHpHigh
    /// and SelfHpLow, but TargetHpLow at 0.5 keeps only B. The custom value of 250 is compared with
    /// a share of A's full 1000, so 0.25 passes and 0.251, which asks for 251, fails.
    /// </summary>
    [Theory]
    [InlineData(None, 0, 0, All)]
    [InlineData(TeamHasHero, 0, 1003, All)]
    [InlineData(TeamHasHero, 0, 1004, "")]
    [InlineData(HasEnemy, 0, BossId, All)]
    [InlineData(HasNotEnemy, 0, BossId, "")]
    [InlineData(HostileInDot, 0, (int)DotType.Burn, All)]
    [InlineData(HostileInDot, 0, (int)DotType.Bleed, "")]
    [InlineData(SelfHpHigh, 0.5, 0, All)]
    [InlineData(SelfHpHigh, 0.501, 0, "")]
    [InlineData(SelfHpLow, 0.5, 0, All)]
    [InlineData(SelfHpLow, 0.499, 0, "")]
    [InlineData(SelfHasArmor, 0, 0, All)]
    [InlineData(SelfEnergy, 20, EnergySkill, All)]
    [InlineData(SelfEnergyLess, 20, EnergySkill, "")]
    [InlineData(SelfBuffCounting, 1, CountingSkill, All)]
    [InlineData(SelfBuffCountingLess, 1, CountingSkill, "")]
    [InlineData(CustomValHighThenSelfHp, 0.25, 0, All)]
    [InlineData(CustomValHighThenSelfHp, 0.251, 0, "")]
    [InlineData(AllTargetHpLow, 1, 0, "")]
    [InlineData(AllTargetHpLow, 1.001, 0, All)]
    [InlineData(TargetIsHero, 0, 1002, "B")]
    [InlineData(TargetHeroType, 0, (int)HeroType.Supporter, "C")]
    [InlineData(TargetHeroClass, 0, (int)HeroClass.Warrior, "AB")]
    [InlineData(TargetHeroGender, 0, (int)HeroGender.Female, "AC")]
    [InlineData(TargetIsEnemy, 0, EnemyId, "X")]
    [InlineData(TargetIsEnemyType, 0, 3, "Y")]
    [InlineData(TargetEntityType, 0, 0, "ABC")]
    [InlineData(TargetEntityType, 0, 1, "XY")]
    [InlineData(TargetIsSelf, 0, 0, "BCXY")]
    [InlineData(TargetIsSelf, 0, 1, "A")]
    [InlineData(TargetIsSelf, 0, 2, "")]
    [InlineData(TargetIsLocked, 0, 0, "Y")]
    [InlineData(TargetHpLow, 0.5, 0, "B")]
    [InlineData(TargetHpHigh, 0.5, 0, "ACXY")]
    [InlineData(TargetHpPerThenSelf, 0, 0, "ACXY")]
    [InlineData(TargetHpPerThenSelf, 0, 1, "AB")]
    [InlineData(TargetInControl, 0, (int)ControlType.Silence, "C")]
    [InlineData(TargetArmorStatus, 0, 0, "BXY")]
    [InlineData(TargetArmorStatus, 0, 1, "AC")]
    [InlineData(TargetArmorStatus, 0, 2, "BCXY")]
    [InlineData(TargetHasDeBuff, 0, 0, "XY")]
    [InlineData(TargetInDot, 0, (int)DotType.Burn, "Y")]
    [InlineData(TargetInSelfDot, 0, 0, "X")]
    [InlineData(TargetBuffCounting, 2, CountingSkill, "BX")]
    [InlineData(TargetBuffCountingLess, 2, CountingSkill, "ACY")]
    [InlineData(TargetBuffCountingHighest, 0, CountingSkill, "X")]
    [InlineData(TargetBuffCountingHighest, 0, PoisonSkill, "")]
    [InlineData(TargetDotStackHighest, 0, PoisonSkill, "X")]
    public void A_condition_keeps_its_targets(SkillCastConditionType type, double value, int selector, string kept) =>
        Assert.Equal(kept, Cast(SkillConditionLogic.All, All, If(type, value, selector)));

    /// <summary>
    /// The first condition keeps A and C, the second B, A and B. All leaves what both kept, A.
    /// Anyone joins them without repeats, first condition first: A, C, then B. None does not ask
    /// the conditions, and an unknown logic keeps nobody.
    /// </summary>
    [Theory]
    [InlineData(SkillConditionLogic.None, "BABC")]
    [InlineData(SkillConditionLogic.All, "A")]
    [InlineData(SkillConditionLogic.Anyone, "ACB")]
    [InlineData((SkillConditionLogic)3, "")]
    public void Conditions_combine_what_each_kept_of_the_picked_targets(SkillConditionLogic logic, string kept) =>
        Assert.Equal(kept, Cast(logic, "BABC", If(TargetHpHigh, 0.5), If(TargetHpLow, 0.6)));

    /// <summary>
    /// With no conditions the two logics part ways: All lets everything through, Anyone has nothing
    /// that could accept a target.
    /// </summary>
    [Theory]
    [InlineData(SkillConditionLogic.All, 1, "AA")]
    [InlineData(SkillConditionLogic.All, 2, "A")]
    [InlineData(SkillConditionLogic.All, 0, "ABA")]
    [InlineData(SkillConditionLogic.Anyone, 1, "AA")]
    [InlineData(SkillConditionLogic.Anyone, 2, "A")]
    [InlineData(SkillConditionLogic.Anyone, 0, "")]
    public void Only_a_second_condition_removes_repeats(SkillConditionLogic logic, int conditions, string kept) =>
        Assert.Equal(kept, Cast(logic, "ABA", [.. Enumerable.Repeat(If(TargetIsSelf, selector: 1), conditions)]));

    /// <summary>
    /// The first roll with this seed lies at 68.892 or just above, so an equal chance loses and
    /// 68.893 wins. After a failure All skips the second condition and its draw, while Anyone draws
    /// for both.
    /// </summary>
    [Theory]
    [InlineData(SkillConditionLogic.All, 68.892, 1, "")]
    [InlineData(SkillConditionLogic.All, 68.893, 2, "A")]
    [InlineData(SkillConditionLogic.Anyone, 100, 2, "A")]
    public void A_probability_must_beat_its_roll_and_only_All_stops_early(
        SkillConditionLogic logic,
        double chance,
        int draws,
        string kept
    )
    {
        // Seeding comes after the setup and right before the cast, so the first condition gets the
        // first number of the sequence.
        m_Arena.Fight.Random.InitSeed(KnownSeed);
        Assert.Equal(
            draws,
            m_Arena.Fight.DrawsOf(() => Cast(logic, "A", If(Probability, chance), If(Probability, 100)))
        );
        Assert.Equal(kept, m_Arena.Targets);
    }

    [Fact]
    public void A_part_can_hold_back_while_its_own_buff_lasts()
    {
        var part = Buff(BuffType.PureDamage);
        (part.TriggerType, part.ConditionLogic) = (SkillTriggerType.ExtraSkill, SkillConditionLogic.All);
        // The buff from the first firing is still there at the second, so that one keeps no target
        // and adds no name.
        part.CastConditionList = [If(BuffNotExist)];
        var skill = m_Arena.Give(m_Arena.A, part);

        m_Arena.Fire(skill);
        m_Arena.Fire(skill);

        Assert.Equal("A", m_Arena.Targets);
    }

    private static SkillCastCondition If(SkillCastConditionType type, double value = 0, int selector = 0) =>
        new()
        {
            Type = type,
            Value = Fixed(value),
            Selector = selector,
        };

    // An endless casting makes no multi-cast draw, so every draw is a condition's.
    private string Cast(SkillConditionLogic logic, string picked, params SkillCastCondition[] conditions)
    {
        var part = Probe(picker: SkillPickerType.FromTrigger);
        (part.ConditionLogic, part.CastConditionList, part.CastCount) = (logic, [.. conditions], -1);
        // The picker takes the fired names as they are, with order and repeats. The custom value
        // matters only to the condition that compares it with health.
        m_Arena.Fire(m_Arena.Give(m_Arena.A, part), picked, customVal: 250);
        return m_Arena.Targets;
    }
}
