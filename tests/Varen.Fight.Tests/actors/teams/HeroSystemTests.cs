/*
 * Checks team-wide calls on the hero system: skill balls, fight shows, timed team effects and
 * calls for a team that has no heroes. Each test starts a fight from the builder, calls the system
 * and reads the outcome from team data, from heroes or from the calls recorded by the host.
 */
namespace VarenClient.Tests;

public sealed class HeroSystemTests
{
    private readonly FightBuilder m_Builder = new();

    /// <summary>The row is an attacker, two defenders and a supporter: heroes 1001 to 1004.</summary>
    [Theory]
    [InlineData(1, new[] { 1001 }, 1, 0)]
    [InlineData(2, new[] { 1002, 1003 }, 2, 0)]
    [InlineData(3, new[] { 1004 }, 1, 0)]
    [InlineData(4, new[] { 1001, 1002, 1003, 1004 }, 4, 0)]
    [InlineData(5, new[] { 1001, 1002, 1003, 1004 }, 1, 1)]
    [InlineData(6, new[] { 1003 }, 1, 0)]
    [InlineData(11, new[] { 1001 }, 1, 0)]
    [InlineData(12, new[] { 1002, 1003 }, 1, 1)]
    [InlineData(13, new[] { 1004 }, 1, 0)]
    [InlineData(7, new int[0], 0, 0)]
    public void A_skill_ball_fires_the_heroes_of_its_type(int ballType, int[] candidates, int fired, int draws)
    {
        m_Builder.AddListener(10, SkillTriggerType.Ball);
        foreach (var type in new[] { HeroType.Attacker, HeroType.Defender, HeroType.Defender, HeroType.Supporter })
            m_Builder.AddHero(10).HeroType = type;
        using var fight = m_Builder.Start();
        // Types 1 to 3 fire one hero type, 4 fires the whole row, 5 one hero at random and 6 the
        // hero named by heroId. Types 11 to 13 pick one of a hero type, and a draw is spent just
        // where there is a choice: 12 has two defenders, 11 a single attacker. Type 7 matches
        // nothing.
        void TakeBall() => fight.World.HeroSystem.GetSkillBall(EntityTeam.A, ballType, heroId: 1003);

        TakeBall();

        var heroIds = fight.Host.CallsTo(nameof(IViewService.ReleaseUltraSkill)).Select(args => (int)args[0]!);
        Assert.Equal(fired, heroIds.Count());
        // Intersect keeps the candidates' order, so this proves both that no other hero fired and
        // that they fired in row order.
        Assert.Equal(candidates.Intersect(heroIds), heroIds);

        // A cast has rolls of its own.
        fight.All<HeroEntity>().ForEach(hero => hero.Skiller.DisableAllSkill());
        Assert.Equal(draws, fight.DrawsOf(TakeBall));
    }

    [Fact]
    public void A_running_fight_show_refuses_a_second()
    {
        using var fight = m_Builder.Start();
        var system = fight.World.HeroSystem;

        system.StartFightShow(100, beIgnored: true);
        // This must log an error and leave the first show's length and ignored flag alone.
        system.StartFightShow(5000, beIgnored: false);

        Assert.Single(fight.Errors);
        Assert.True(fight.Hero.IsBeIgnored());
        // A step lasts 30 milliseconds, so a show of 100 ends in the fourth; one of 5000 would
        // need 167.
        Assert.Equal(4, fight.StepUntil(system.GetAllowOperate));
        Assert.False(fight.Hero.IsBeIgnored());
    }

    [Theory]
    [InlineData(true, 900)]
    [InlineData(false, 1200)]
    public void Team_times_run_only_in_a_versus_fight(bool versus, int rawLeft)
    {
        // A hero in team B is what makes the fight a versus one.
        if (versus)
            m_Builder.AddHero(m_Builder.AddTeamB());
        using var fight = m_Builder.Start();
        var team = fight.World.HeroSystem.TeamDataDic[EntityTeam.A];
        team.FogTime = team.ReverseOperateTime = team.AiStrongTime = LFloat.FromRaw(1200);

        // Ten steps take 300 off the raw 1200, leaving 900.
        fight.Step(10);

        Assert.All(
            [team.FogTime, team.ReverseOperateTime, team.AiStrongTime],
            time => Assert.Equal(rawLeft, time._val)
        );
    }

    [Fact]
    public void A_team_without_heroes_of_its_own_can_be_asked_and_told()
    {
        using var fight = m_Builder.Start();
        var system = fight.World.HeroSystem;

        // With no heroes in team B the setting is dropped without an exception, so reading it back
        // gives false.
        system.SetReverseAttack(EntityTeam.B, true);
        system.AddAssistSkillPoint(EntityTeam.B, 100);
        system.GetSpecialBall(EntityTeam.B, 1);

        Assert.False(system.GetReverseAttack(EntityTeam.B));
        Assert.False(system.ReviveHero(EntityTeam.B, LVector2.zero, LFloat.one));
    }
}
