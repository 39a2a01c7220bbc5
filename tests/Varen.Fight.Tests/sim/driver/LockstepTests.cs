/*
 * Checks how a multiplayer fight turns server frames into ticks under a clock that the tests set
 * by hand. Deliver hands frames to the simulator and, the first time, runs the update that fixes
 * the start of the fight; UpdateAt then moves the clock and runs one update. How far the world
 * gets depends on which frames have arrived without a gap, whether their time has come, and the
 * limit per update.
 */
namespace VarenClient.Tests;

public class LockstepTests
{
    /// <summary>
    /// Late enough in milliseconds that each frame used here is due, which leaves only missing
    /// frames and the limit per update to hold the fight back.
    /// </summary>
    private const int LongAfter = 1_000_000;

    /// <summary>
    /// Of frames 0 to 10 the newest is held back, which leaves 10 ticks. Of 150 frames 149 could
    /// run, but the update stops at 100.
    /// </summary>
    [Theory]
    [InlineData(11, 10)]
    [InlineData(150, 100)]
    public void The_newest_frame_waits_and_an_update_runs_at_most_100_ticks(int frames, int ticks)
    {
        using var fight = Lockstep();
        Deliver(fight, Enumerable.Range(0, frames));

        UpdateAt(fight, LongAfter);

        Assert.Equal(ticks, fight.World.Tick);
    }

    [Fact]
    public void A_tick_waits_for_its_time_plus_the_smoothed_lateness()
    {
        using var fight = Lockstep();
        Deliver(fight, Enumerable.Range(0, 4));

        // Without lateness tick 1 is due at 60, so at 59 only tick 0 has run.
        UpdateAt(fight, 59);
        Assert.Equal(1, fight.World.Tick);

        // Lateness of 3000 ms is smoothed to 100, and to 96 by the next update: tick 1 is due at 156.
        Assert.Equal(100, fight.Simulator.CalculateJitterDelay(3000));
        UpdateAt(fight, 120);
        Assert.Equal(1, fight.World.Tick);
        UpdateAt(fight, 160);
        Assert.Equal(2, fight.World.Tick);
    }

    [Fact]
    public void Frames_out_of_order_or_twice_are_stepped_once_and_in_order()
    {
        using var fight = Lockstep();
        // Frames 1 and 2 are missing, so only frame 0 can run. The next delivery closes the gap,
        // and frame 5 becomes the newest one that waits.
        Deliver(fight, [3, 4, 0]);
        UpdateAt(fight, LongAfter);
        Assert.Equal(1, fight.World.Tick);

        Deliver(fight, [2, 0, 5, 1, 2]);
        UpdateAt(fight, LongAfter);

        Assert.Equal([0, 1, 2, 3, 4], fight.Simulator.FrameRecord.Select(frame => frame.Tick));
    }

    [Fact]
    public void A_fight_that_starts_over_takes_its_frames_again()
    {
        using var fight = Lockstep();
        Deliver(fight, [0, 1, 2]);
        UpdateAt(fight, LongAfter);
        fight.Simulator.StopSimulate();

        fight.Simulator.ReSimulate();
        Deliver(fight, [0, 1, 2]);
        UpdateAt(fight, LongAfter);

        // The record holds only the second run, in which frame 2 again waits as the newest.
        Assert.Equal([0, 1], fight.Simulator.FrameRecord.Select(frame => frame.Tick));
    }

    [Fact]
    public void An_input_goes_to_the_relay_and_not_into_the_fight()
    {
        using var fight = Lockstep();
        Deliver(fight, [0, 1]);

        fight.Press(OperateType.Up);
        UpdateAt(fight, LongAfter);
        UpdateAt(fight, LongAfter);

        // The press is sent once despite two updates, and the frame that ran is the server's,
        // which carries no input.
        Assert.True(((PlayerInput)Assert.Single(fight.Host.CallsTo("SendInput"))[0]!).Up);
        Assert.True(Assert.Single(fight.Simulator.FrameRecord).IsEmpty());
    }

    [Fact]
    public void The_best_ping_of_a_period_pulls_the_start_earlier()
    {
        using var fight = Lockstep();
        fight.Clock.Milliseconds = 5000;
        Deliver(fight, [0]);

        // The round trips come out as 80, 40 and 60 ms, because the clock stands at 5000. Their
        // mean of 60 is shown as the ping, while the start uses half of the best one, 20 ms, and
        // moves from 5000 to 1980.
        foreach (var ping in new[] { 80, 40, 60 })
            fight.Simulator.OnPlayerPing(new PlayerPing { SendTimestamp = 5000 - ping, TimeSinceServerStart = 3000 });
        fight.Logic.DoUpdate(0.3f);

        Assert.Equal(60, fight.Simulator.PingVal);
        Assert.Equal(5000 - 3000 - 20, fight.Simulator.GameStartTimestampMs);
    }

    [Fact]
    public void A_reconnecting_player_catches_up_with_progress_shown()
    {
        using var fight = Lockstep(reconnecting: true);
        Assert.Equal(0f, fight.Simulator.GetFramePursueRate());
        // Frame 200 fixes the start and stays waiting as the newest, so the 200 older frames are
        // what the player must catch up on. One update is not enough for that, hence the check
        // that the fight is still reconnecting.
        Deliver(fight, [200]);
        fight.Simulator.OnServerFrame([.. Enumerable.Range(0, 200).Select(tick => new ServerFrame { Tick = tick })]);

        UpdateAt(fight, LongAfter);
        Assert.Equal([25], fight.Host.CallsTo("LoadProgress")[^1]);
        Assert.True(fight.Simulator.IsReconnecting);
        UpdateAt(fight, LongAfter);
        UpdateAt(fight, LongAfter);

        Assert.Single(fight.Host.CallsTo("ReconnectFinish"));
    }

    private static TestFight Lockstep(bool reconnecting = false)
    {
        var fight = new FightBuilder { Mode = FightMode.Multi }.Load(constants =>
            constants.IsReconnectMode = reconnecting
        );
        fight.Simulator.StartSimulate();
        return fight;
    }

    /// <summary>The update after the first frames fixes the start of the fight at the clock's time.</summary>
    private static void Deliver(TestFight fight, IEnumerable<int> ticks)
    {
        foreach (var tick in ticks)
            fight.Simulator.OnServerFrame(new ServerFrame { Tick = tick });
        // A start of -1 means that it is not fixed yet; later deliveries run no update of their
        // own.
        if (fight.Simulator.GameStartTimestampMs == -1)
            fight.Logic.DoUpdate(0f);
    }

    /// <summary>
    /// The time is absolute and the delta is zero, since ticks come due by the clock here.
    /// </summary>
    private static void UpdateAt(TestFight fight, long milliseconds)
    {
        fight.Clock.Milliseconds = milliseconds;
        fight.Logic.DoUpdate(0f);
    }
}
