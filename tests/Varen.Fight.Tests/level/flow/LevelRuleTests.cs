/*
 * Checks how a level applies the additional rules of each team. Both tests fill RuleList through
 * the builder before Start and then read the outcome from the running fight: who holds the granted
 * skill, or what the CheckRule methods answer for a team. The Rule helper builds the records and
 * leaves values that are not given at zero. xUnit makes a new instance for each test case, so no
 * rule carries over from one case to the next.
 */
using static VarenClient.AdditionRuleType;

namespace VarenClient.Tests;

public class LevelRuleTests
{
    private const int Gift = 50;

    private readonly FightBuilder m_Builder = new();

    /// <summary>
    /// The hero has one type, one class and one gender, so 102, 203 and 301 reach it while their
    /// neighbours 101, 200 and 302 reach nobody. Likewise 2 reaches the elite enemy and 1 does not.
    /// </summary>
    [Theory]
    [InlineData(100, "hero")]
    [InlineData(102, "hero")]
    [InlineData(101, "")]
    [InlineData(203, "hero")]
    [InlineData(200, "")]
    [InlineData(301, "hero")]
    [InlineData(302, "")]
    [InlineData(2, "elite")]
    [InlineData(1, "")]
    [InlineData(1001, "assist")]
    public void An_added_skill_reaches_those_whom_its_selector_names(int selector, string expected)
    {
        var hero = m_Builder.AddHero();
        (hero.HeroType, hero.HeroClass, hero.HeroGender) = (HeroType.Defender, HeroClass.Warrior, HeroGender.Male);
        m_Builder.AddSkill(Gift);
        m_Builder.AddEnemy(1, EnemyType.Elite);
        m_Builder.TeamA.RuleList = [Rule(AddSkill, selector, Gift), Rule(ExtraEnemy, 1)];
        using var fight = m_Builder.Start();
        // The enemy of the ExtraEnemy rule has to be in the fight by now, or Single throws below.
        fight.Step(2);

        (string Name, CSkiller Skiller)[] holders =
        [
            ("hero", fight.Hero.Skiller),
            ("elite", fight.All<EnemyEntity>().Single().Skiller),
            ("assist", fight.All<AssistSkillerEntity>().Single().Skiller),
        ];
        var reached = holders.Where(holder => holder.Skiller.GetSkill(Gift) is not null);
        // Joining the names also catches a skill that reaches too many: hero and elite together
        // would give "heroelite".
        Assert.Equal(expected, string.Concat(reached.Select(holder => holder.Name)));
    }

    [Fact]
    public void Each_team_plays_by_its_own_rules()
    {
        var teamB = m_Builder.AddTeamB();
        m_Builder.AddHero(teamB);
        m_Builder.AddSkill(Gift);
        m_Builder.TeamA.RuleList = [Rule(AssistSkillReturnRate, -10), Rule(NoAssistSkill)];
        teamB.RuleList =
        [
            Rule(AddSkill, 100, Gift),
            Rule(NoSkillBall),
            Rule(AssistSkillPointRate, 100),
            Rule(AssistSkillPointRate, 50),
            Rule(AssistSkillReturnRate, 50),
            Rule(AssistSkillReturnRate, 30),
            Rule(AssistSkillMaxPoint, 2),
            Rule(AssistSkillMaxPoint, 3),
            Rule(AirBattlePointRate, 25),
            Rule(AirBattleMaxPoint, 7),
        ];
        using var fight = m_Builder.Start();
        var level = fight.Level;

        Assert.Equal((true, 0L, 0, 0L, 0L, 0), Answers(EntityTeam.A));
        // Raw values are thousandths. Point rates add up (100 + 50 percent gives 1500) and so do
        // maximum points (2 + 3), but return rates do not: 50 and 30 give 500.
        Assert.Equal((false, 1500L, 5, 500L, 250L, 7), Answers(EntityTeam.B));
        Assert.False(level.CheckRuleNoSkillBall());
        Assert.Equal(
            EntityTeam.B,
            fight.All<HeroEntity>().Single(hero => hero.Skiller.GetSkill(Gift) is not null).EntityTeam
        );

        (bool, long, int, long, long, int) Answers(EntityTeam team) =>
            (
                level.CheckRuleNoAssistSkill(team),
                level.CheckRuleAssistSkillPointRate(team)._val,
                level.CheckRuleAssistSkillMaxPoint(team),
                level.CheckRuleAssistSkillReturnRate(team)._val,
                level.CheckRuleAirBattlePointRate(team)._val,
                level.CheckRuleAirBattleMaxPoint(team)
            );
    }

    private static FightAdditionalRule Rule(AdditionRuleType type, int value1 = 0, int value2 = 0) =>
        new()
        {
            RuleType = type,
            RuleValue1 = value1,
            RuleValue2 = value2,
        };
}
