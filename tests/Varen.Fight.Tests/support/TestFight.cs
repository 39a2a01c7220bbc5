namespace VarenClient.Tests;

/// <summary>A running fight on the logic-only services, with a host that records what is asked of it.</summary>
public sealed class TestFight : IDisposable
{
    private const float TickSeconds = FightBuilder.TickMs / 1000f;

    private readonly LoggedErrors m_Log = new();

    public TestFight(FightServerConfig config, bool recordsCalls, Action<IConstStateService> writeConstants)
    {
        var services = new PureServicesContainer(new FightTables(config));
        if (recordsCalls)
        {
            services.RegisterService(Host.Create<IViewService>());
            services.RegisterService(Host.Create<IAudioService>());
            services.RegisterService(Host.Create<INetworkService>());
        }
        writeConstants(services.GetService<IConstStateService>());
        ((SimulatorService)services.GetService<ISimulatorService>()).Clock.Source = Clock;
        Logic.DoAwake(services);
        Logic.DoStart();
    }

    public GameLogic Logic { get; } = new();

    /// <summary>The calls to the view, audio and network services, and to the views given by <see cref="Watch"/>.</summary>
    public CallRecorder Host { get; } = new();

    public ManualClock Clock { get; } = new();

    public List<string> Errors => m_Log.Messages;

    public SimulatorService Simulator => Logic.SimulatorService;

    public WorldSystem World => Simulator.World;

    public RandomService Random => (RandomService)Logic.GetService<IRandomService>();

    /// <summary>The first living hero.</summary>
    public HeroEntity Hero => All<HeroEntity>()[0];

    public List<T> All<T>()
        where T : BaseEntity => Logic.GameStateService.GetEntities<T>();

    /// <summary>Runs that many ticks, in client or replay mode.</summary>
    public void Step(int ticks = 1)
    {
        for (var i = 0; i < ticks; i++)
            Logic.DoUpdate(TickSeconds);
    }

    /// <returns>The number of ticks it took.</returns>
    public int StepUntil(Func<bool> isDone, int maxTicks = 2000)
    {
        for (var ticks = 0; ticks <= maxTicks; ticks++)
        {
            if (isDone())
                return ticks;
            Step();
        }
        throw new TimeoutException($"It did not happen within {maxTicks} ticks.");
    }

    /// <summary>The local player's input for the next tick.</summary>
    public void Press(OperateType type, LFloat deg = default, LVector2 pos = default) =>
        Logic.InputService.AddInput(type, deg, pos, isAuto: false);

    /// <summary>An enemy that is in the fight at once, without waiting for the map to bring it.</summary>
    public EnemyEntity Spawn(int enemyId, int x = 1500, int y = 300, int aiTypeId = 0) =>
        World.SpawnEnemy(enemyId, x, y, aiTypeId);

    /// <summary>Gives the entity a view whose calls go to <see cref="Host"/>.</summary>
    public void Watch(BaseEntity entity) => entity.EntityView = Host.Create<IEntityView>();

    /// <summary>How many random draws the action makes.</summary>
    public int DrawsOf(Action action)
    {
        var twin = new RandomService();
        twin.InitSeed(Random.State);
        action();
        var draws = 0;
        for (; twin.State != Random.State; draws++)
            twin.Next();
        return draws;
    }

    public void Dispose()
    {
        Logic.DoDestroy();
        m_Log.Dispose();
    }
}
