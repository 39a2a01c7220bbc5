/*
 * Checks which frames a replay keeps, when a running fight may be saved as one, and which bytes
 * are refused when a replay is read. The saving test goes through the fight's resource service and
 * reads the file back with GameReplay.Format.
 */
namespace VarenClient.Tests;

public class GameReplayTests
{
    [Fact]
    public void Empty_frames_go_and_the_first_frame_of_a_tick_wins()
    {
        // One input with nothing set does not make a frame empty as long as another input of that
        // frame has something set.
        var first = new ServerFrame { Tick = 5, Inputs = [new(), new() { PlayerIndex = 1, Deg = 0 }] };
        var replay = new GameReplay
        {
            FrameRecord =
            [
                new() { Tick = 2, Inputs = [new()] },
                new() { Tick = 3 },
                first,
                new() { Tick = 5, Inputs = [new() { Up = true }] },
            ],
        };
        // The lookup before the removal shows that a frame once found does not stay reachable
        // after it is removed.
        Assert.NotNull(replay.GetServerFrame(2));

        replay.RemoveEmptyFrame();

        Assert.Equal(2, replay.FrameRecord.Count);
        Assert.Null(replay.GetServerFrame(2));
        Assert.Same(first, replay.GetServerFrame(5));
    }

    [Fact]
    public void A_replay_is_saved_only_after_the_fight_and_never_over_a_good_one_when_it_fails()
    {
        using var folder = new TempFolder();
        var name = folder.PathOf("fight");
        var builder = new FightBuilder();
        using var fight = builder.Start();
        fight.Press(OperateType.Pos, pos: new LVector2(3, 4));
        fight.Step(5);

        // The fight is still running here, so nothing is written and no error is raised.
        fight.World.ResService.SaveReplay(name);
        Assert.Empty(Directory.GetFiles(folder.Root));

        fight.Simulator.StopSimulate();
        fight.World.ResService.SaveReplay(name);
        // A mode that cannot be saved makes the second save fail after a good file exists under
        // the same name.
        builder.Level.LevelSpecialMode = (LevelSpecialMode)99;
        Assert.Throws<DataFileException>(() => fight.World.ResService.SaveReplay(name));

        // One file means that the failed save left no remains, and its content is that of the
        // first save. Five ticks were run, but only the one with input was recorded.
        var saved = GameReplay.Format.Load(Assert.Single(Directory.GetFiles(folder.Root)));
        Assert.Equal(new LVector2(3, 4), Assert.Single(saved.FrameRecord).Inputs[0].Pos);
    }

    [Fact]
    public void A_config_file_or_a_cut_replay_is_no_replay()
    {
        var config = FightServerConfig.Format.Pack(new FightBuilder().Config, "config");
        var replay = GameReplay.Format.Pack(new GameReplay(), "replay");

        Assert.Equal(
            "a: not a replay file",
            Assert.Throws<DataFileException>(() => GameReplay.Format.Unpack(config, "a")).Message
        );
        Assert.Throws<DataFileException>(() => GameReplay.Format.Unpack(replay[..^9], "b"));
    }
}
