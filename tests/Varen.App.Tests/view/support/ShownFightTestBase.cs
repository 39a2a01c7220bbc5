using VarenClient.Game;

namespace VarenClient.Tests;

/// <summary>The base of tests that run a fight in the app, without a window, as the script module would start it.</summary>
public abstract class ShownFightTestBase : IDisposable
{
    private bool m_IsOpen;

    protected ShownFightTestBase()
    {
        Plan.Level.EnvironmentPrefab = "sky";
        TinyContent.AddLooks(App);
        TinyContent.AddSounds(App);
    }

    protected static FightComponent Host => GameEntry.Fight;
    protected static GameView Scene => Host.GameView!;
    protected static WorldSystem World => Host.GetLogicWorld()!;
    protected static HeroEntity Hero => All<HeroEntity>()[0];
    protected static HeroView HeroView => ViewOf<HeroView>(Hero);

    protected FightBuilder Plan { get; } = new();
    protected ManualClock Clock { get; } = new();
    private protected TestApp App { get; } = new();

    public void Dispose()
    {
        App.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static List<T> All<T>()
        where T : BaseEntity => World.GameStateService.GetEntities<T>();

    protected static T ViewOf<T>(BaseEntity entity) => Assert.IsType<T>(entity.EntityView);

    protected static Widget HeadBarOf(EntityLogicView view) => view.Node.Find("State")!.Get<WorldPanel>()!.Content;

    protected static void AssertNear(float x, float y, Vector2 actual) =>
        Assert.True(Vector2.Distance(new Vector2(x, y), actual) < 0.01f, $"expected <{x}, {y}> but was {actual}");

    /// <summary>A lasting buff, which stacks when it is given again for the same skill.</summary>
    protected static BaseBuff GiveBuff(CAttribute self, int skillId, string icon)
    {
        var part = new SkillPartInfo
        {
            ResultSelector = 1,
            BuffIcon = icon,
            StackCount = 5,
            ResultDurationType = DurationType.Infinite,
        };
        Assert.True(self.SetBuff(self, self, new SkillInfo { SkillId = skillId }, part, 1, 0, out var buff, out _));
        return buff;
    }

    /// <summary>From now on, lists something of each event of a class.</summary>
    protected static List<T> Listen<TEvent, T>(Func<TEvent, T> pick)
        where TEvent : GameEvent<TEvent>
    {
        List<T> heard = [];
        GameEntry.Event.Subscribe<TEvent>(news => heard.Add(pick(news)));
        return heard;
    }

    protected void Template(string name, string fields) => App.Write($"prefabs/{name}.json", $"{{ {fields} }}");

    /// <summary>Starts the app over the plan's records, or over another content folder.</summary>
    protected void Open(FightServerConfig? tables = null, string? content = null, bool withModule = false)
    {
        if (Plan.TeamA.HeroList.Count == 0)
            Plan.AddHero();
        TinyContent.AddRecords(App, Plan.Config);
        App.Start(
            options =>
                options with
                {
                    ContentFolder = content ?? options.ContentFolder,
                    ModuleFile = GameBridge.ModuleFile,
                },
            procedures: () => withModule ? [new ProcedureScript()] : []
        );
        GameEntry.GameConfig.LoadAllGameConfig();
        App.Step(3);
        Host.InitEnemyAttribute((tables ?? Plan.Config).EnemyAttributeDataDic);
        Host.InitLevelDifficulty((tables ?? Plan.Config).LevelDifficultyDataDic);
        m_IsOpen = true;
    }

    /// <summary>Hands the host a fight that has yet to load.</summary>
    protected GameLogic Load(ServiceContainer? services = null, Action<IConstStateService>? adjust = null)
    {
        if (!m_IsOpen)
            Open();
        services ??= new EngineGameServicesContainer();
        var constants = services.GetService<IConstStateService>();
        (constants.FightMode, constants.ConstData) = (Plan.Mode, Plan.Setup);
        (constants.UpdateDeltaTime, constants.TargetFightVersion) = (FightBuilder.TickMs, Plan.RulesVersion);
        adjust?.Invoke(constants);
        if (constants.GameReplay is null)
            GameEntry.GameConfig.LoadConfigInfo<LevelInfo>(constants.ConstData.LevelId);
        App.Step();

        ((SimulatorService)services.GetService<ISimulatorService>()).Clock.Source = Clock;
        var logic = new GameLogic();
        logic.DoAwake(services);
        logic.DoStart();
        if (services is EngineSkipServicesContainer)
            Host.StartSkipFight(logic);
        else
            Host.StartFight(logic);
        return logic;
    }

    /// <summary>Loads the fight, and runs it until its first views are shown.</summary>
    protected GameLogic Play(ServiceContainer? services = null, Action<IConstStateService>? adjust = null)
    {
        var logic = Load(services, adjust);
        FinishLoading();
        Tick(2);
        return logic;
    }

    /// <summary>In frames that take no time, so that no tick runs.</summary>
    protected void FinishLoading() => App.StepUntil(Host.IsSimulating, seconds: 0);

    /// <summary>Frames of one tick each.</summary>
    protected void Tick(int ticks = 1) => App.Step(ticks, FightBuilder.TickMs / 1000f);

    /// <summary>Frames in which views are made and follow their entities, while the fight stands still.</summary>
    protected void Redraw() => App.Step(2, seconds: 0);

    protected EnemyEntity Spawn(int enemyId)
    {
        var enemy = World.SpawnEnemy(enemyId);
        Redraw();
        return enemy;
    }
}
