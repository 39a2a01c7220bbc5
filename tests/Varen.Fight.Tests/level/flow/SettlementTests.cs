/*
 * Checks when a fight settles, who wins it and what its FightResult reports. Each test brings
 * about an ending, such as a death, a timeout or a victory, and then steps until the procedure
 * system holds a result. Winner 1 is team A and winner 2 the other side, which also stands for a
 * plain loss. Ticks count from 0, so a limit of 3 s, or 100 ticks of 0.03 s, ends in tick 99.
 */
namespace VarenClient.Tests;

public class SettlementTests
{
    private readonly FightBuilder m_Builder = new();

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 1)]
    public void The_death_of_the_team_settles_at_once_and_outweighs_the_end_prop(bool onlyVictory, int winner)
    {
        m_Builder.Level.OnlyVictory = onlyVictory;
        using var fight = m_Builder.Start();
        fight.Step(9);
        fight.World.DataSystem.AddCoinCount(3);
        fight.World.ProcedureSystem.GetEndProp();
        fight.Hero.DoDie();

        var result = Settle(fight);

        // The settling tick is the tenth and has number 9, while the map has moved ten times 21.
        Assert.Equal((winner, 9, 210, 3), (result.VictoryTeam, result.TickCount, result.Distance, result.CoinCount));
        Assert.Equal((0, LFloat.zero), (result.TeamResult[0].HeroResult.Single().HpPer, result.BossDamage));
        Assert.Equal([winner], fight.Asked<int>(nameof(IViewService.FightEnd)));
        Assert.False(fight.Simulator.IsSimulating);
    }

    /// <summary>
    /// A time in the set-up overrides that of the level; zero leaves the 3 s of the level in force.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 99)]
    [InlineData(6, 3, 199)]
    public void A_fight_is_lost_when_its_time_runs_out(int setupSeconds, int levelSeconds, int lastTick)
    {
        (m_Builder.Setup.LevelDefeatTime, m_Builder.Level.LevelDefeatTime) = (setupSeconds, levelSeconds);
        using var fight = m_Builder.Start();

        var result = Settle(fight);

        Assert.Equal((2, lastTick), (result.VictoryTeam, result.TickCount));
    }

    [Theory]
    [InlineData(false, 54000)]
    [InlineData(true, null)]
    public void A_victory_stops_the_timer_but_only_a_test_fight_escapes_the_tick_limit(bool isTestFight, int? lastTick)
    {
        (m_Builder.Level.LevelDefeatTime, m_Builder.RecordsCalls) = (1, false);
        using var fight = m_Builder.Load(constants => constants.IsTestFight = isTestFight);
        fight.Simulator.StartSimulate();
        // Won before the first tick, so the defeat time of 1 s must no longer count. The run goes
        // ten ticks past the limit of 54000 to show that a test fight has no result even then.
        fight.Level.FightVictory(changeSpeed: false);
        fight.Step(54010);

        Assert.Equal(lastTick, fight.World.ProcedureSystem.FightResult?.TickCount);
    }

    /// <summary>
    /// With no tick between the deaths both are seen together and team B wins. One tick between
    /// them is enough to fix team A as winner, and its own death then neither changes that nor
    /// restarts the 3 s wait.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 1)]
    public void A_versus_fight_settles_after_a_wait_in_which_nothing_changes_the_winner(int ticksUntilADies, int winner)
    {
        m_Builder.AddHero(m_Builder.AddTeamB());
        m_Builder.Tuning.PvpEndWaitTime = 3;
        using var fight = m_Builder.Start();

        fight.World.HeroSystem.GetFirstValidHero(EntityTeam.B)!.DoDie();
        fight.Step(ticksUntilADies);
        fight.World.HeroSystem.GetFirstValidHero(EntityTeam.A)!.DoDie();
        var result = Settle(fight);

        Assert.Equal((winner, 99), (result.VictoryTeam, result.TickCount));
    }

    /// <summary>
    /// The damage is BossLeftHp minus the boss's current hit points: 600 - 400 = 200. It is not
    /// held at zero, so a set-up value of 0 gives -400.
    /// </summary>
    [Theory]
    [InlineData(600, 200)]
    [InlineData(0, -400)]
    public void Boss_damage_counts_down_from_the_hit_points_in_the_set_up(int bossLeftHp, int damage)
    {
        m_Builder.Setup.BossLeftHp = bossLeftHp;
        m_Builder.AddEnemy(1, EnemyType.Boss);
        using var fight = m_Builder.Start();
        var boss = fight.Spawn(1);
        fight.Step(2);
        boss.Attribute.CurHp = 400;
        fight.Hero.DoDie();

        Assert.Equal(new LFloat(damage), Settle(fight).BossDamage);
    }

    private static FightResult Settle(TestFight fight)
    {
        fight.StepUntil(() => fight.World.ProcedureSystem.FightResult is not null);
        return fight.World.ProcedureSystem.FightResult!;
    }
}
