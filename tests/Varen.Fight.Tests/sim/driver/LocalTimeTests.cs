/*
 * Drives a locally simulated fight through its updates and checks how elapsed time becomes ticks,
 * how presses become recorded frames, and that a rerun gives the same state. Tests start a fight
 * from FightBuilder, advance it with Step or DoUpdate, and read the world's tick, the frame record
 * or the hash.
 */
namespace VarenClient.Tests;

public class LocalTimeTests
{
    /// <summary>
    /// The expected counts fit a tick of 30 ms: nine updates of 17 ms make 153 ms, which is five
    /// ticks with 3 ms carried over.
    /// </summary>
    [Fact]
    public void A_sixtieth_of_a_second_counts_17_ms_and_the_rest_carries_over()
    {
        using var fight = new FightBuilder().Start();

        // The query is lazy, so the updates run only while ToList enumerates it.
        var ticks = Enumerable
            .Range(0, 11)
            .Select(_ =>
            {
                fight.Logic.DoUpdate(1 / 60f);
                return fight.World.Tick;
            });

        Assert.Equal([0, 1, 1, 2, 2, 3, 3, 4, 5, 5, 6], ticks.ToList());
    }

    [Fact]
    public void A_fast_forward_runs_in_the_next_update_and_is_announced_once()
    {
        using var fight = new FightBuilder().Start();

        fight.Simulator.FastForward(3000);
        fight.Step(2);

        // 3000 ms are 100 ticks of 30 ms, and the two steps add one each.
        Assert.Equal(102, fight.World.Tick);
        Assert.Single(fight.Host.CallsTo("ProcessFastForwardFinish"));
    }

    [Fact]
    public void A_paused_or_stopped_fight_takes_neither_ticks_nor_inputs()
    {
        using var fight = new FightBuilder().Start();

        fight.Simulator.IsPause = true;
        fight.Press(OperateType.Up);
        fight.Step();
        fight.Simulator.IsPause = false;
        fight.Step();
        fight.Simulator.StopSimulate();
        fight.Simulator.Step(new ServerFrame());

        // Only the step between pause and stop leaves a frame, and it is empty because the press
        // made during the pause was dropped.
        Assert.True(Assert.Single(fight.Simulator.FrameRecord).IsEmpty());
    }

    [Fact]
    public void Operations_between_two_ticks_merge_and_reach_their_own_player_as_a_copy()
    {
        var builder = new FightBuilder();
        builder.Setup.PlayerCount = 2;
        builder.TeamA.Players.Add(new FightBriefPlayer());
        using var fight = builder.Start();
        fight.Step();

        fight.Press(OperateType.Up);
        fight.Press(OperateType.Deg, deg: 45);
        fight.Logic.InputService.AddP2Input(OperateType.Down);
        fight.Step();

        var players = fight.All<GamePlayer>();
        // The two presses of the first player end up in one input. The second player pressed no
        // direction, so its Deg reads -1.
        Assert.Equal(
            [(true, false, 45), (false, true, -1)],
            players.Select(p => (p.Input.Up, p.Input.Down, p.Input.Deg.ToInt()))
        );
        var recorded = Assert.Single(fight.Logic.InputService.InputRecord);
        Assert.Equal(1, recorded.Tick);
        Assert.NotSame(recorded, players[0].Input);
        Assert.Throws<ArgumentOutOfRangeException>(() => fight.Logic.InputService.AddP2Input(OperateType.Deg));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(99)]
    public void Running_again_repeats_the_first_run(ulong seed)
    {
        var builder = new FightBuilder();
        builder.Setup.RandomSeed = seed;
        using var fight = builder.Start();
        fight.Step(100);
        var firstHash = fight.Simulator.CalcHash();

        fight.Simulator.StopSimulate();
        fight.Simulator.ReSimulate();
        fight.Step(100);

        Assert.Equal(firstHash, fight.Simulator.CalcHash());
        // The count is 100 and not 200, so the rerun began with an empty frame record.
        Assert.Equal(100, fight.Simulator.FrameRecord.Count);
    }
}
