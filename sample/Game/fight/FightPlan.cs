namespace VarenClient.Game;

/// <summary>Everything that a fight is started from, whoever has decided it: the level list, a replay or a server.</summary>
internal sealed record FightPlan(FightConstData Setup)
{
    public FightMode Mode { get; init; } = FightMode.Client;

    public int LocalPlayerId { get; init; }

    public int RulesVersion { get; init; } = HeadlessFight.CurrentRulesVersion;

    /// <summary>The lockstep fight is under way, and has to be caught up with.</summary>
    public bool IsReconnect { get; init; }

    public bool Autopilot { get; init; }

    public GameReplay? Replay { get; init; }

    public string? ReplayFile { get; init; }

    /// <summary>The result that the replay was opened from, and that it goes back to.</summary>
    public FightSummary? WatchedFrom { get; init; }

    /// <summary>The fight runs without views and as fast as it can, for its result alone.</summary>
    public bool IsUnseen { get; init; }

    public static FightPlan Of(GameReplay replay, string file) =>
        new(replay.ConstData)
        {
            Mode = FightMode.Replay,
            Replay = replay,
            ReplayFile = file,
            RulesVersion = replay.TargetFightVersion,
        };

    /// <summary>A logic that holds these constants and has yet to be started.</summary>
    public GameLogic CreateLogic()
    {
        var services = CreateServices();
        var constants = services.GetService<IConstStateService>();
        constants.FightMode = Mode;
        constants.IsReconnectMode = IsReconnect;
        constants.LocalPlayerId = LocalPlayerId;
        constants.UpdateDeltaTime = HeadlessFight.TickMs;
        constants.ConstData = Setup;
        constants.StartAutoFight = Autopilot;
        constants.GameReplay = Replay;
        constants.TargetFightVersion = RulesVersion;
        var logic = new GameLogic();
        logic.DoAwake(services);
        return logic;
    }

    private ServiceContainer CreateServices()
    {
        if (!IsUnseen)
            return Replay is null ? new EngineGameServicesContainer() : new EngineReplayServicesContainer();
        var services = new EngineSkipServicesContainer();
        // Today's records may differ from those that the replay was fought with.
        if (Replay is not null)
            services.RegisterService(new EngineReplayConfigService(), overwriteExisting: true);
        return services;
    }
}
