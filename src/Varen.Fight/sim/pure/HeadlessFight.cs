namespace VarenClient;

/// <summary>A started fight on the logic-only services, stepped as fast as its owner likes.</summary>
public sealed class HeadlessFight : IDisposable
{
    public const int TickMs = 30;

    /// <summary>The rules that new fights are fought under.</summary>
    public const int CurrentRulesVersion = 6;

    private const int NoLocalPlayer = -1;

    // Every fight is decided at the tick limit; the rest is room for the wait before a versus fight settles.
    private const int LastTick = 2 * ProcedureSystem.TickLimit;

    private readonly PureConfigService m_Records;

    private HeadlessFight(FightTables tables, FightConstData setup, int rulesVersion, GameReplay? recording)
    {
        var services = new PureServicesContainer(tables);
        m_Records = services.Records;
        var constants = services.GetService<IConstStateService>();
        constants.FightMode = recording is null ? FightMode.Client : FightMode.Replay;
        constants.LocalPlayerId = recording is null ? 0 : NoLocalPlayer;
        constants.UpdateDeltaTime = TickMs;
        constants.ConstData = setup;
        constants.GameReplay = recording;
        constants.TargetFightVersion = rulesVersion;
        Logic.DoAwake(services);
        try
        {
            Logic.DoStart();
            Logic.SimulatorService.StartSimulate();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public GameLogic Logic { get; } = new();

    /// <inheritdoc cref="PureConfigService.Missed"/>
    public IReadOnlyCollection<(Type Kind, int Id)> MissedRecords => m_Records.Missed;

    public WorldSystem World => Logic.SimulatorService.World;

    /// <summary>None until the fight has settled.</summary>
    public FightResult? Result => World.ProcedureSystem.FightResult;

    /// <summary>A fight that player 0 plays, through the input service or the autopilot.</summary>
    public static HeadlessFight Play(
        FightTables tables,
        FightConstData setup,
        int rulesVersion = CurrentRulesVersion
    ) => new(tables, setup, rulesVersion, recording: null);

    /// <summary>A fight in which the autopilot steers player 0 and casts the assist skills.</summary>
    public static HeadlessFight PlayByAutopilot(FightTables tables, FightConstData setup)
    {
        var fight = Play(tables, setup);
        fight.World.AutoFightSystem.SetAutoFight(true);
        fight.World.AutoFightSystem.SetAutoAssist(true);
        return fight;
    }

    public static HeadlessFight Replay(
        FightTables tables,
        FightConstData setup,
        int rulesVersion,
        List<ServerFrame> frames
    ) => new(tables, setup, rulesVersion, new GameReplay { FrameRecord = frames });

    /// <summary>A replay, run with the records that it carries.</summary>
    public static HeadlessFight Replay(GameReplay replay) => Replay(replay, new FightTables(replay.ToConfig()));

    /// <param name="tables">The replay's own records, indexed already.</param>
    public static HeadlessFight Replay(GameReplay replay, FightTables tables) =>
        new(tables, replay.ConstData, replay.TargetFightVersion, replay);

    public void Step() => Logic.DoUpdate(TickMs / 1000f);

    /// <exception cref="FightException">The fight cannot go on.</exception>
    public FightResult RunToEnd(CancellationToken cancellation = default)
    {
        while (Logic.SimulatorService.IsSimulating && World.Tick < LastTick)
        {
            cancellation.ThrowIfCancellationRequested();
            Step();
        }
        return Result ?? throw new FightException($"the fight has not settled after {World.Tick} ticks");
    }

    public void Dispose() => Logic.DoDestroy();
}
