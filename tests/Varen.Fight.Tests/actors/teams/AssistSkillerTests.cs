/*
 * Checks how a team's assist skiller gains points, pays for casts, copies stats from its heroes
 * and advises when to cast. Two skills are registered with the builder and named in a set-up
 * object that the builder's team shares, so a test can still edit m_Setup until Start. AddRule
 * puts extra rules on the same team, and Assist fetches the skiller from the running fight.
 */
namespace VarenClient.Tests;

public sealed class AssistSkillerTests
{
    private const int OneCharge = 10,
        TwoCharges = 11;

    private readonly FightBuilder m_Builder = new();
    private readonly FightAssistSkillData m_Setup = new() { AssistSkill1 = OneCharge, AssistSkill2 = TwoCharges };

    public AssistSkillerTests()
    {
        m_Builder.AddListener(OneCharge, SkillTriggerType.AssistSkill, selector: 1);
        // The selector is the number of charges the skill costs, at 1000 points each. The Heal
        // type makes the second skill's advice depend on health instead of on enemies.
        m_Builder.AddListener(TwoCharges, SkillTriggerType.AssistSkill, selector: 2).AssistSkillType =
            AssistSkillType.Heal;
        m_Builder.TeamA.AssistSkill = m_Setup;
    }

    [Fact]
    public void Points_come_with_time_raised_by_the_rules_and_stop_at_the_cap()
    {
        m_Builder.Tuning.AssistSkillTimePoint = 1000;
        AddRule(AdditionRuleType.AssistSkillPointRate, 50);
        AddRule(AdditionRuleType.AssistSkillMaxPoint, 1);
        using var fight = m_Builder.Start();

        // Ten steps of 0.03 seconds at 1000 points a second, raised by 50 percent, give 450. The
        // negative gain that follows is ignored.
        fight.Step(10);
        Assist(fight).AddPoint(-100);
        Assert.Equal<LFloat>(450, Assist(fight).Point);

        // Another 4500 points would come in, but the cap is 2000 plus the one extra charge from
        // the rule.
        fight.Step(100);
        Assert.Equal<LFloat>(3000, Assist(fight).Point);
    }

    [Theory]
    [InlineData(OperateType.AssistSkill1, 999, 0, 999, 0)]
    [InlineData(OperateType.AssistSkill1, 1000, 0, 0, 1)]
    [InlineData(OperateType.AssistSkill2, 9000, 50, 1000, 1)]
    [InlineData(OperateType.AssistSkill2, 2000, 150, 3000, 1)]
    public void A_cast_costs_whole_charges_less_an_uncapped_refund(
        OperateType button,
        int start,
        int refundPercent,
        int left,
        int castCount
    )
    {
        // A start of 9000 is cut to the cap of 2000; the cast takes it all and half comes back,
        // leaving 1000. With 150 percent, 2000 spent returns 3000, which is above the cap and
        // stays.
        m_Setup.StartAssistPoint = start;
        AddRule(AdditionRuleType.AssistSkillReturnRate, refundPercent);
        using var fight = m_Builder.Start();
        var casts = Assist(fight).RecordCasts();

        fight.Tap(button);

        Assert.Equal<LFloat>(left, Assist(fight).Point);
        Assert.Equal(castCount, casts.Count);
    }

    [Fact]
    public void A_skill_on_cooldown_costs_nothing()
    {
        m_Setup.StartAssistPoint = 2000;
        // This replaces the skill that the constructor registered under the same id, adding a
        // cooldown that outlasts the gap between the two taps. Of 2000 points just the first tap
        // is paid for.
        m_Builder.AddSkill(
            OneCharge,
            new SkillPartInfo
            {
                TriggerType = SkillTriggerType.AssistSkill,
                TriggerSelector = 1,
                CdTime = 5000,
                CustomInitCd = true,
            }
        );
        using var fight = m_Builder.Start();

        fight.Tap(OperateType.AssistSkill1);
        fight.Tap(OperateType.AssistSkill1);

        Assert.Equal<LFloat>(1000, Assist(fight).Point);
    }

    [Theory]
    [InlineData("forbidden by a rule")]
    [InlineData("disabled by the level")]
    [InlineData("without a main part")]
    [InlineData("without a set-up")]
    public void An_empty_slot_casts_nothing(string reason)
    {
        m_Setup.StartAssistPoint = 2000;
        if (reason == "forbidden by a rule")
            AddRule(AdditionRuleType.NoAssistSkill, 0);
        // The skill still exists, but no part of it answers to the assist trigger.
        if (reason == "without a main part")
            m_Builder.AddListener(OneCharge, SkillTriggerType.Ball);
        if (reason == "without a set-up")
            m_Builder.TeamA.AssistSkill = null;
        m_Builder.Level.DisableAssistSkill = reason == "disabled by the level";
        using var fight = m_Builder.Start();
        var casts = Assist(fight).RecordCasts();

        fight.Tap(OperateType.AssistSkill1);

        Assert.Empty(casts);
        Assert.Equal(0, Assist(fight).Skill1);
        Assert.False(Assist(fight).CheckAutoCast(1));
    }

    [Fact]
    public void It_casts_from_the_leader_with_the_stats_of_the_average_hero()
    {
        m_Builder.AddHero();
        var strong = m_Builder.AddHero();
        (strong.Atk, strong.MaxHp) = (301, 2000);
        using var fight = m_Builder.Start();

        fight.Step();

        Assert.Equal(fight.Hero.Transform.Pos, Assist(fight).Transform.Pos);
        // The heroes' attacks are 100 and 301, so the average is 200.5; raw values count
        // thousandths, and the half must not be rounded off.
        Assert.Equal(LFloat.FromRaw(200_500), Assist(fight).Attribute.GetAttr(1));
        Assert.Equal<LFloat>(1500, Assist(fight).Attribute.CurHp);
    }

    [Fact]
    public void An_attack_is_advised_with_an_enemy_about_and_a_heal_from_four_fifths_down()
    {
        m_Builder.AddEnemy(1);
        m_Builder.AddHero();
        // Health is 1000 + 602 of 2000, or 80.1 percent, just too much for a heal.
        m_Builder.AddHero().CurHp = 602;
        using var fight = m_Builder.Start();
        Assert.Equal((false, false), (Assist(fight).CheckAutoCast(1), Assist(fight).CheckAutoCast(2)));

        fight.Spawn(1);
        fight.Step();
        // Now 998 + 602 = 1600 of 2000 is exactly four fifths, and the limit itself counts.
        fight.Hero.Attribute.CurHp = 998;

        Assert.Equal((true, true), (Assist(fight).CheckAutoCast(1), Assist(fight).CheckAutoCast(2)));
    }

    private static AssistSkillerEntity Assist(TestFight fight) => fight.All<AssistSkillerEntity>()[0];

    private void AddRule(AdditionRuleType type, int value) =>
        m_Builder.TeamA.RuleList.Add(new FightAdditionalRule { RuleType = type, RuleValue1 = value });
}
