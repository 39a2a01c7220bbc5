/*
 * Checks how a fight loads, fails, is shut down while loading, and is saved and replayed. Tests
 * that expect the fight to start call Play, which steps the app until the simulation runs; those
 * that expect no start call Load and then a fixed number of frames. Open is called separately
 * where listeners, preloaded records or a list of files must be in place before loading begins.
 * Several tests run both with and without views, by passing other service containers.
 */
namespace VarenClient.Tests;

public sealed class LoadingTests : ShownFightTestBase
{
    [Fact]
    public void Loading_fills_the_pools_counts_a_missing_template_and_starts_the_fight_once()
    {
        Plan.Ground.PrefabName = "ground";
        Plan.Add(new BackgroundInfo { BackgroundId = 1, BgLayerInfoList = [new() { Width = 2000 }] });
        Plan.AddSkill(5, new SkillPartInfo { BuffIcon = "icon" });
        Plan.AddHero(5);
        Template("Terr/ground", "");
        Open();
        var progress = Listen<LevelLoadProgressEventArgs, int>(news => news.Progress);
        // Counted inside the handler, at the moment the fight starts, so it shows what loading
        // itself put into the pool.
        var pooled = Listen<LevelStartSimulateEventArgs, int>(_ =>
            GameEntry.Entity.GetGroup("Terr").Node.Children.Count
        );
        Play();

        // Three background tiles, a hero, three pieces of ground and a sound bank; the icon of a buff is none of them.
        Assert.Equal([12, 25, 37, 50, 62, 75, 87, 100], progress);
        // The list holds one entry per start event, so this also proves that the fight started
        // once.
        Assert.Equal([3], pooled);
        // One error for each of the three background tiles; the progress still reached 100, so a
        // missing template does not stop the loading.
        Assert.Equal(3, App.Errors.Count);
        Assert.All(
            App.Errors,
            error => Assert.StartsWith("加载时出现错误：prefabs/Background/background1_1.json", error)
        );
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_fight_starts_when_all_its_records_were_loaded_before(bool withoutViews)
    {
        Open();
        GameEntry.GameConfig.LoadConfigInfo<BackgroundInfo>(1);
        GameEntry.GameConfig.LoadConfigInfo<TerrInfo>(1);
        GameEntry.GameConfig.LoadConfigInfo<SkillInfo>(2);
        GameEntry.GameConfig.LoadConfigInfo<HeroInfo>(1001);
        Play(withoutViews ? new EngineSkipServicesContainer() : null);

        // The two ticks are those Play runs after loading. Without views the hero exists in the
        // fight but has no EntityView.
        Assert.Equal((2, withoutViews), (World.Tick, Hero.EntityView is null));
        Assert.Empty(App.Errors);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_record_that_fails_to_load_ends_the_fight_with_an_error(bool withoutViews)
    {
        // The hero refers to skill 404, for which no record is added.
        Plan.AddHero(404);
        Open();
        var failures = Listen<FightFailedEventArgs, string>(news => news.Message);
        // Play would wait here for a simulation that does not start.
        Load(withoutViews ? new EngineSkipServicesContainer() : null);
        Tick(10);

        Assert.Contains("Skill_404", Assert.Single(failures), StringComparison.Ordinal);
        Assert.False(Host.IsInFight());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void What_arrives_after_a_shutdown_starts_nothing_and_is_not_kept(int framesOfLoading)
    {
        Plan.AddSkill(5);
        Plan.AddHero(5);
        Open();
        // ToList fixes the names now; Order alone is lazy and would read the files as they are
        // after the shutdown.
        var files = GameEntry.Resource.LoadedFiles.Order().ToList();
        var logic = Load();
        Tick(framesOfLoading);
        Host.ShutdownFight();
        // Gives requests still under way at the shutdown the frames they need to arrive.
        Tick(10);

        Assert.False(logic.SimulatorService.IsSimulating);
        Assert.Equal(files, GameEntry.Resource.LoadedFiles.Order());
    }

    [Fact]
    public void A_saved_replay_plays_to_the_same_end_with_its_own_records()
    {
        Plan.Level.LevelDefeatTime = 1;
        var played = Play();
        Host.UpCallback();
        App.StepUntil(() => !Host.IsSimulating(), seconds: 0.03f);
        // Taken before the shutdown, because Hero and World are looked up in the host's current
        // fight.
        var (height, result) = (Hero.Transform.Pos.y, FightJson.WriteResult(World.ProcedureSystem.FightResult!));
        played.GetService<IResService>().SaveReplay("first");
        // A name that would lead out of the replay folder is refused. The file count at the end
        // searches the whole data folder, so it would find such a file.
        Assert.Throws<ArgumentException>(() => played.GetService<IResService>().SaveReplay("../outside"));
        Host.ShutdownFight();
        // With the records gone from the content folder, the replay can only run on those it
        // carries.
        Directory.Delete(Path.Join(App.ContentFolder, "configs"), recursive: true);

        var replay = GameReplay.Format.Load(Path.Join(App.DataFolder, "Replay", "first.replay"));
        Plan.Mode = FightMode.Replay;
        var watched = Play(new EngineReplayServicesContainer(), constants => constants.GameReplay = replay);
        Tick(5);
        // No key is pressed in this run, so the height comes from the recorded jump.
        Assert.True(HeroView.Node.Position.Y > FightBuilder.FloorY + 100);
        App.StepUntil(() => !Host.IsSimulating(), seconds: 0.03f);
        watched.GetService<IResService>().SaveReplay("second");

        Assert.Equal(
            (height, result),
            (Hero.Transform.Pos.y, FightJson.WriteResult(World.ProcedureSystem.FightResult!))
        );
        // Still only the first replay: saving while watching one writes no file.
        Assert.Single(Directory.GetFiles(App.DataFolder, "*.replay", SearchOption.AllDirectories));
        Assert.Empty(App.Errors);
    }

    [Fact]
    public async Task Two_saves_of_one_fight_under_one_name_keep_both_replays_whole()
    {
        Plan.Level.LevelDefeatTime = 1;
        var played = Play();
        Host.UpCallback();
        App.StepUntil(() => !Host.IsSimulating(), seconds: 0.03f);
        var saver = (RecordLoadingService)played.GetService<IResService>();
        // Both replays are taken before either is written, and the writes then run at the same
        // time, so the second must get its own name although no file exists yet.
        var writes = new[] { saver.TakeReplay("same")!, saver.TakeReplay("same")! };

        var saved = await Task.WhenAll(writes.Select(Task.Run));

        // In ordinal order a dot sorts before an underscore, so same.replay comes first.
        Assert.Equal(
            [Path.Join("Replay", "same.replay"), Path.Join("Replay", "same_2.replay")],
            saved.Order(StringComparer.Ordinal)
        );
        var frames = saved
            .Select(file => GameReplay.Format.Load(Path.Join(App.DataFolder, file)).FrameRecord)
            .Select(FightJson.WriteFrames)
            .ToList();
        // Frames without input are left out of a saved replay, so they are dropped here before
        // comparing.
        Assert.Equal(
            FightJson.WriteFrames(World.SimulatorService.FrameRecord.Where(frame => !frame.IsEmpty())),
            frames[0]
        );
        Assert.Equal(frames[0], frames[1]);
    }

    [Theory]
    [InlineData(FightMode.Client, false, "")]
    [InlineData(FightMode.Multi, false, "sync loaded 100, sync closed")]
    [InlineData(FightMode.Multi, true, "sync missed 0, sync closed")]
    public void Only_a_lockstep_fight_talks_to_the_modules_connection(FightMode mode, bool reconnects, string calls)
    {
        Plan.Mode = mode;
        Open(withModule: true);
        Load(adjust: constants => constants.IsReconnectMode = reconnects);
        Tick(10);
        Host.ShutdownFight();

        // The module's calls are read from the log, after the shutdown, so that the closing call
        // is included.
        var said = App
            .Logged.Select(entry => entry.Message)
            .Where(line => line.StartsWith("sync", StringComparison.Ordinal));
        Assert.Equal(calls, string.Join(", ", said));
    }
}
