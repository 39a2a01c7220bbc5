using System.Runtime.CompilerServices;

namespace VarenClient;

/// <summary>The fight itself: a fixed sequence of systems, through which all entities and systems reach each other.</summary>
public sealed class WorldSystem : BaseSystem
{
    private readonly List<BaseSystem> m_Systems = [];
    private readonly PerType m_ListPools = new();

    public WorldSystem() => Budget = new WorkBudget(this);

    public WorkBudget Budget { get; }

    /// <summary>The number of ticks stepped so far.</summary>
    public int Tick { get; private set; }

    public DataSystem DataSystem { get; private set; } = null!;
    public CollisionSystem CollisionSystem { get; private set; } = null!;
    public LevelSystem LevelSystem { get; private set; } = null!;
    public BackgroundSystem BackgroundSystem { get; private set; } = null!;
    public SkillSystem SkillSystem { get; private set; } = null!;
    public HeroSystem HeroSystem { get; private set; } = null!;
    public EnemySystem EnemySystem { get; private set; } = null!;
    public PropSystem PropSystem { get; private set; } = null!;
    public BulletSystem BulletSystem { get; private set; } = null!;
    public ProcedureSystem ProcedureSystem { get; private set; } = null!;
    public CameraSystem CameraSystem { get; private set; } = null!;
    public AutoFightSystem AutoFightSystem { get; private set; } = null!;
    public MarbleSystem MarbleSystem { get; private set; } = null!;
    public AirBattleSystem AirBattleSystem { get; private set; } = null!;
    public TraceLogSystem? TraceLogSystem { get; private set; }

    /// <summary>Gates the rules that came later, so that fights recorded before them replay unchanged.</summary>
    public bool RulesAfterVersion5 => ConstStateService.TargetFightVersion > 5;

    public void StartWorld(IServiceContainer serviceContainer)
    {
        InitReference(serviceContainer);
        RegisterSystems();
        Budget.BeginTick();
        StartInPasses(m_Systems, serviceContainer);
        Budget.EndTick();
    }

    public void Step()
    {
        var deltaTime = new LFloat(true, ConstStateService.UpdateDeltaTime);
        Budget.BeginTick();
        foreach (var system in m_Systems)
        {
            if (system.Enable)
                system.DoUpdate(deltaTime);
        }
        Budget.EndTick();
        Tick++;
    }

    public override void DoDestroy()
    {
        foreach (var system in m_Systems)
            system.DoDestroy();
        m_Systems.Clear();
    }

    public List<BaseSystem> GetAllSystem() => m_Systems;

    /// <summary>An empty list for the length of one call. Triggers nest, so one scratch list would not do.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public PooledList<T> Rent<T>() => m_ListPools.Get<PooledList<T>.Pool>().Rent();

    /// <summary>A rented copy, to walk while the list itself may change.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public PooledList<T> Snapshot<T>(List<T> items)
    {
        var copy = Rent<T>();
        // One by one: copying a span into a list has no precompiled copy for a list of references, so a window
        // would compile it in the middle of a fight.
        for (var i = 0; i < items.Count; i++)
            copy.Add(items[i]);
        return copy;
    }

    // This is also the order in which they start, update and are hashed.
    private void RegisterSystems()
    {
        DataSystem = RegisterSystem<DataSystem>();
        CollisionSystem = RegisterSystem<CollisionSystem>();
        LevelSystem = RegisterSystem<LevelSystem>();
        BackgroundSystem = RegisterSystem<BackgroundSystem>();
        SkillSystem = RegisterSystem<SkillSystem>();
        HeroSystem = RegisterSystem<HeroSystem>();
        EnemySystem = RegisterSystem<EnemySystem>();
        PropSystem = RegisterSystem<PropSystem>();
        BulletSystem = RegisterSystem<BulletSystem>();
        ProcedureSystem = RegisterSystem<ProcedureSystem>();
        CameraSystem = RegisterSystem<CameraSystem>();
        AutoFightSystem = RegisterSystem<AutoFightSystem>();
        MarbleSystem = RegisterSystem<MarbleSystem>();
        AirBattleSystem = RegisterSystem<AirBattleSystem>();
        if (FightConfig.TraceLog && ConstStateService.FightMode != FightMode.Client)
            TraceLogSystem = RegisterSystem<TraceLogSystem>();
    }

    public T RegisterSystem<T>()
        where T : BaseSystem, new()
    {
        var system = new T { World = this };
        m_Systems.Add(system);
        return system;
    }
}
