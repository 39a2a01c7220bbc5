/*
 * Checks what happens around the start of a fight: the order in which services are registered, the
 * constants that are refused, the loading progress that triggers the start, and the lookups of
 * missing records. FightBuilder gives either a loaded fight, which still waits for its resources,
 * or a started one, and collects logged errors in Errors.
 */
namespace VarenClient.Tests;

public class StartUpTests
{
    [Fact]
    public void A_replaced_service_keeps_its_place_in_the_order()
    {
        var services = new PureServicesContainer(new FightTables(new FightServerConfig()));
        var replacement = new IdService();

        services.RegisterService(replacement);
        services.RegisterService(new IdService(), overwriteExisting: false);

        // Id is fourth in the order. The replacement takes that place instead of moving to the
        // end, and the later registration without overwriting is ignored.
        Assert.Same(replacement, services.GetAllServices()[3]);
        Assert.Equal(
            "Random ConstState Simulator Id GameState GameInput Loading PureNetwork PureConfig PureView PureRes PureAudio",
            string.Join(' ', services.GetAllServices().Select(service => service.GetType().Name[..^"Service".Length]))
        );
    }

    [Fact]
    public void A_tick_length_of_zero_is_refused()
    {
        var error = Assert.Throws<FightException>(() => new FightBuilder().Load(fight => fight.UpdateDeltaTime = 0));

        Assert.Contains("UpdateDeltaTime", error.Message);
    }

    [Theory]
    [InlineData(FightMode.Client, false, true, 100)]
    [InlineData(FightMode.Replay, false, true, 100)]
    [InlineData(FightMode.Multi, false, false, 100)]
    [InlineData(FightMode.Multi, true, true, 50)]
    public void Full_loading_starts_the_fight_unless_other_players_are_awaited(
        FightMode mode,
        bool reconnecting,
        bool starts,
        int shownProgress
    )
    {
        using var fight = new FightBuilder { Mode = mode }.Load(constants => constants.IsReconnectMode = reconnecting);
        var loading = fight.Logic.GetService<ILoadingService>();
        loading.SetTotalResCount(3);

        loading.AddResProgress();
        loading.AddResProgress();
        // Two of three resources are 66 percent, rounded down, and the fight must not start yet.
        Assert.Equal((66, false), (loading.CurLocalProgress, fight.Simulator.IsSimulating));
        loading.AddResProgress();

        Assert.Equal(starts, fight.Simulator.IsSimulating);
        // A client that waits for others reports its progress to the host instead of starting. One
        // that reconnects starts at once, but is shown 50 and not 100.
        Assert.Equal(starts ? 0 : 1, fight.Host.CallsTo("SendLoadingProgress").Count);
        Assert.Equal([shownProgress], fight.Host.CallsTo("LoadProgress")[^1]);
    }

    /// <summary>
    /// Starting, restarting and starting after a stop each log one error and change nothing. The
    /// count of 14 systems shows that none was registered twice.
    /// </summary>
    [Fact]
    public void A_world_is_started_once_even_after_it_has_stopped()
    {
        using var fight = new FightBuilder().Start();

        fight.Simulator.StartSimulate();
        fight.Simulator.ReSimulate();
        fight.Simulator.StopSimulate();
        fight.Simulator.StartSimulate();

        Assert.Equal(["Already started!", "Already started!", "Already started!"], fight.Errors);
        Assert.Equal(14, fight.World.GetAllSystem().Count);
        Assert.False(fight.Simulator.IsSimulating);
    }

    /// <summary>
    /// The three lookups treat a missing id differently: a record gives null and a logged error, a
    /// difficulty falls back to entry 1, and an enemy attribute throws.
    /// </summary>
    [Fact]
    public void A_missing_record_is_logged_and_a_missing_difficulty_is_the_first()
    {
        var builder = new FightBuilder();
        using var fight = builder.Start();
        var config = fight.World.GameConfigService;

        Assert.Null(config.GetInfoById<EnemyInfo>(77));
        Assert.Equal(["没有找到id:77的EnemyInfo配置"], fight.Errors);
        Assert.Same(builder.Config.LevelDifficultyDataDic[1], config.GetLevelDifficulty(7));
        Assert.Throws<FightException>(() => config.GetEnemyAttribute(77));
    }
}
