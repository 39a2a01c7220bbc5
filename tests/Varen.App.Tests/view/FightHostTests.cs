/*
 * Drives a fight through its host and checks input gates, guides, pauses, timelines,
 * fast-forwards, failures and shutdown. Tests call the host or press keys, let ticks or frames
 * pass, and then read the recorded inputs, the scene or the events gathered by Listen, which has
 * to be set up before the action that raises them. Pressing is the shared probe for the controls:
 * it gives the names of the operations that reached the simulation in one tick. The last two tests
 * look for leftovers after many fights and for allocations between ticks.
 */
namespace VarenClient.Tests;

public sealed class FightHostTests : ShownFightTestBase
{
    [Fact]
    public void Keys_reach_the_fight_as_the_gates_allow()
    {
        Play();
        Assert.Equal("Up Assist Extra", Pressing(Key.Space, Key.Q, Key.R));
        Host.AllowAssistSkill(false);
        Assert.Equal("Down Extra", Pressing(Key.S, Key.Q, Key.R));
        Host.AllowOp(false);
        // A direction set straight on the host must be stopped by the closed gate too, or "Deg"
        // would appear in the result.
        Host.DegCallback(45);
        Assert.Equal("", Pressing(Key.Space, Key.S, Key.R));
    }

    [Fact]
    public void A_guide_lets_one_operation_through_closed_gates()
    {
        Play();
        var guided = 0;
        Host.AllowOp(false);
        // Operation 1 is the jump. Its callback arms the same operation again, but that must not
        // outlast the callback: if it did, the second press would bring "Up" and raise guided to
        // 11.
        Host.SetGuideOp(1, () => Host.SetGuideOp(1, () => guided += 10));
        Host.SetGuideOp(3, () => guided++);

        // Space and Q have guides and pass once each; S has none and stays behind the gate.
        Assert.Equal("Up Assist", Pressing(Key.Space, Key.S, Key.Q));
        Assert.Equal("", Pressing(Key.Space, Key.Q));
        Assert.Equal(1, guided);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    public void The_arrows_are_the_second_players_when_there_is_one(int players, int jumper)
    {
        Plan.Setup.PlayerCount = players;
        Plan.TeamA.Players = [.. Enumerable.Range(0, players).Select(_ => new FightBriefPlayer())];
        Load();
        // Called while the fight is still loading, where it has to be harmless. The call after the
        // load is the one that must be recorded.
        Host.UpCallbackP2();
        FinishLoading();
        Host.UpCallbackP2();
        Tick();

        // Single also demands that just one player jumped: index 0 when alone, index 1 when there
        // are two.
        Assert.Equal(jumper, World.SimulatorService.FrameRecord[^1].Inputs.Single(input => input.Up).PlayerIndex);
    }

    [Fact]
    public void Without_a_fight_the_controls_do_nothing()
    {
        Open();
        var hidings = Listen<FightUIVisibleEventArgs, bool>(news => news.Visible);
        // Arms the operation of the extra skill, so the callback below would fail the test if it
        // reached the guide without a fight.
        Host.SetGuideOp(4, () => Assert.Fail("There was no operation to guide."));
        Host.ExtraSkillCallback();
        Host.UpCallbackP2();
        Host.PosCallback(LVector2.one);
        Host.SetGamePause(true);
        Host.TimelineMode(true);
        Host.FastForward(1000);
        Host.ShutdownFight();

        Assert.Equal((false, 0, null), (Host.IsGamePause(), Host.PingVal, Host.GetLogicWorld()));
        Assert.Empty(hidings);
    }

    [Fact]
    public void A_timeline_pauses_and_hides_the_fight_until_it_ends()
    {
        Play();
        var visible = Listen<FightUIVisibleEventArgs, bool>(news => news.Visible);
        var tick = World.Tick;
        Host.TimelineMode(true);
        Tick(5);
        // The world stands still for all five ticks, and both the hero and the environment have
        // left the live scene.
        Assert.Equal((tick, false, false), (World.Tick, HeroView.Node.IsLive, Scene.Environment!.IsLive));

        Host.TimelineMode(false);
        Tick();
        Assert.Equal((tick + 1, true, true), (World.Tick, HeroView.Node.IsLive, Scene.Environment.IsLive));
        Assert.Equal([false, true], visible);
    }

    [Fact]
    public void A_shutdown_in_the_middle_of_an_update_waits_for_its_end()
    {
        // Makes the fight end by itself soon, so that the end event is raised from inside an
        // update.
        Plan.Level.LevelDefeatTime = 1;
        Play();
        var stillHeld = Listen<FightEndEventArgs, bool>(_ =>
        {
            // The rest of the update still works with the entities, so the hero must keep its view
            // here even though shutdown has been asked for.
            Host.ShutdownFight();
            return Hero.EntityView is not null;
        });
        App.StepUntil(() => !Host.IsInFight());

        Assert.Equal([true], stillHeld);
        Assert.Empty(App.Errors);
    }

    [Fact]
    public void A_tick_that_fails_ends_the_fight_with_its_message()
    {
        Plan.AddEnemy(7).AttributeId = 404;
        // Placed in the second entry, not the first, so that loading succeeds and the missing
        // template is met only in a later tick.
        Plan.Level.TerrList[1].EnemyList.Add(new() { EnemyId = 7 });
        // Opened by hand so that the listener is in place before the load begins.
        Open();
        var failures = Listen<FightFailedEventArgs, string>(news => news.Message);
        Load();
        App.StepUntil(() => failures.Count > 0, seconds: 0.1f);

        Assert.Equal(["EnemyAttributeDataDic: there is no template 404"], failures);
        Assert.Contains("获取敌人属性模板失败 id:404", App.Errors);
        Assert.False(Host.IsInFight());
    }

    [Fact]
    public void A_story_pauses_only_its_own_fight_and_is_skipped_in_a_fast_forward()
    {
        var first = Play();
        World.ViewService.PlayStory(1);
        Assert.True(Host.IsGamePause());
        // One tick is enough for the story to end and lift its pause.
        Tick();
        Assert.False(Host.IsGamePause());

        var loot = Listen<LootPropEventArgs, bool>(news => news.InFastForwarding);
        // While the fast-forward is pending, a story must not pause at all, and the loot event has
        // to say that it was sent during one.
        Host.FastForward(300);
        World.ViewService.PlayStory(1);
        World.ViewService.LootProps(LVector2.zero, [], noAnim: false);
        Assert.False(Host.IsGamePause());
        Tick();
        Assert.Equal([true], loot);

        Host.ShutdownFight();
        Play();
        first.GetService<IViewService>().PlayStory(1);
        Tick();
        Assert.True(Host.IsGamePause());
    }

    [Fact]
    public void Fights_in_a_row_leave_nothing_behind()
    {
        Open();
        // The state before any fight, to compare with at the end. The files are sorted because
        // their loading order does not matter.
        var (files, widgets) = (GameEntry.Resource.LoadedFiles.Order().ToList(), GameEntry.Ui.Root.Children.Count);
        for (var fight = 0; fight < 20; fight++)
        {
            Play();
            // Each fight is shut down with a sound, a camera zoom, a blur, a number and a doubled
            // speed still under way, so whatever the shutdown forgets adds up over twenty rounds.
            HeroView.PlaySound(TinyContent.LongSound);
            Scene.ScaleCamera(2, 60_000);
            Scene.RadialBlur(1, 60_000, LVector2.half);
            Scene.ShowEmitNumber(EmitNumberStyle.Crit, 1, true, LVector2.zero);
            Host.SetGameSpeed(2);
            Host.ShutdownFight();
        }

        Tick(20);
        var engine = GameEntry.Engine;
        Assert.Equal(files, GameEntry.Resource.LoadedFiles.Order());
        Assert.All(GameEntry.Entity.Groups, group => Assert.Empty(group.Node.Children));
        Assert.Equal(
            (widgets, 0, 0),
            (GameEntry.Ui.Root.Children.Count, engine.Tweens.Count, GameEntry.Tone.Mixer.VoiceCount)
        );
        Assert.Equal((1, false), (engine.Clock.Scale, engine.Renderer.RadialBlur.Enabled));
        Assert.Empty(Host.Node.Children);
        Assert.Empty(App.Errors);
    }

    [Fact]
    public void Frames_between_ticks_allocate_nothing()
    {
        Plan.AddEnemy(7).PrefabName = "foe";
        Template("Enemy/foe", $"{TinyContent.Rig}, \"children\": [{TinyContent.HeadBar}]");
        Plan.Level.TerrList[0].EnemyList.Add(new() { EnemyId = 7, BornPosition = new LVector2(1500, 300) });
        var garbage = Garbage.OfFirstUndisturbedRun(run =>
        {
            // The frames bring the next tick nearer, so each run starts the app again.
            Open();
            Play();
            Tick(10);
            // Twenty frames of 0.5 ms make 10 ms, less than a tick of 30 ms, so only drawing is
            // measured.
            run.Count(() => App.Step(20, seconds: 0.0005f));
            // The hero and the foe, which proves that the frames had both views to draw.
            Assert.Equal(2, GameEntry.Entity.ShownCount);
        });
        Assert.Equal([0], garbage);
    }

    private string Pressing(params Key[] keys)
    {
        // Holds the keys for one tick and reads the first player's newest input before the
        // release, since the next tick adds a record of its own. That second tick lets the next
        // call start with the keys up. The names follow the order of the flags, not of the keys,
        // and a negative Deg means no direction.
        Array.ForEach(keys, GameEntry.Engine.Input.Press);
        Tick();
        var input = World.SimulatorService.FrameRecord[^1].Inputs[0];
        Array.ForEach(keys, GameEntry.Engine.Input.Release);
        Tick();
        (bool IsSet, string Name)[] flags =
        [
            (input.Up, "Up"),
            (input.Down, "Down"),
            (input.AssistSkill1, "Assist"),
            (input.ExtraSkill, "Extra"),
            (input.Deg >= 0, "Deg"),
        ];
        return string.Join(' ', flags.Where(flag => flag.IsSet).Select(flag => flag.Name));
    }
}
