/*
 * Owns the fight's world and drives it tick by tick. DoStart builds the buffer and the world,
 * StartSimulate sets it running, and DoUpdate then hands each drawn frame to lockstep or local
 * pacing, both of which end in Step. Step records the frame, applies its input and advances the
 * world. ReSimulate repeats a stopped fight on a fresh world with the same services.
 */
namespace VarenClient;

/// <inheritdoc cref="ISimulatorService"/>
public sealed partial class SimulatorService : BaseService, ISimulatorService
{
    internal const long NotStarted = -1;

    private FrameBuffer? m_CmdBuffer;
    private HashHelper m_HashHelper = null!;
    private DumpHelper? m_DumpHelper;
    /// <summary>
    /// Holds DoUpdate back until the first server frame arrives; outside multiplayer StartSimulate
    /// sets it at once.
    /// </summary>
    private bool m_HasRecvInputMsg;
    private bool m_IsWorldStarted;

    public LTime Clock { get; } = new();
    public int LocalPlayerId { get; set; }
    public EntityTeam LocalTeam { get; set; }

    /// <summary>When tick 0 began, by <see cref="Clock"/>; -1 until that is known.</summary>
    public long GameStartTimestampMs { get; set; } = NotStarted;
    public WorldSystem World { get; private set; } = null!;
    public bool IsSimulating { get; private set; }
    public bool IsPause { get; set; }
    public List<ServerFrame> FrameRecord { get; private set; } = [];
    public Action? StartSimulateCallback { get; set; }

    /// <summary>Where a traced fight leaves its dump when it is destroyed.</summary>
    public string DumpAllPath { get; set; } = Path.Combine(Path.GetTempPath(), "varen-trace");

    /// <summary>
    /// Read anew at each use, whereas m_DumpHelper depends on its value when the world was created.
    /// </summary>
    private bool IsTracing => GameConfigService.FightConfig.TraceLog;

    public override void DoStart()
    {
        m_CmdBuffer = new FrameBuffer(this, NetworkService);
        CreateWorld();
        IsReconnecting = ConstStateService.IsReconnectMode;
    }

    public void OnGameCreate(int localPlayerId)
    {
        LocalPlayerId = localPlayerId;
        LoadingService.StartLoading();
    }

    public void StartSimulate()
    {
        // The flag is never cleared, so a stopped fight can run again only through ReSimulate.
        if (m_IsWorldStarted)
        {
            LogAlreadyStarted();
            return;
        }
        LoadingService.IsLoading = false;
        // No server message is awaited in these modes, so the start time and the receipt flag are
        // set here. In multiplayer DoUpdate sets the time, once a frame has come.
        if (ConstStateService.FightMode != FightMode.Multi)
        {
            GameStartTimestampMs = Clock.RealtimeSinceStartupMs;
            m_HasRecvInputMsg = true;
        }
        StartWorld();
        ViewService.StartSimulate();
        StartSimulateCallback?.Invoke();
    }

    public void ReSimulate()
    {
        if (IsSimulating)
        {
            LogAlreadyStarted();
            return;
        }
        // The entities go first: whatever their end makes or draws must not count in the new run.
        GameStateService.Reset();
        IdService.Reset();
        // Ids and random numbers start over before the new world is built, since a repeated run
        // must draw the same values to reach the same state.
        RandomService.StartFrom(ConstStateService.ConstData.RandomSeed);
        Buffer.Rewind();
        CreateWorld();
        StartWorld();
    }

    public void StopSimulate()
    {
        // Pacing loops check this before each step, so a stop from within a tick takes effect
        // before the next one.
        IsSimulating = false;
        if (IsReconnecting)
            FinishReconnecting();
    }

    public void DoUpdate(float deltaTime)
    {
        if (!IsSimulating || !m_HasRecvInputMsg)
            return;
        // Comes before the pause check, so a fight that begins paused still gets its start time.
        if (GameStartTimestampMs == NotStarted)
            GameStartTimestampMs = Clock.RealtimeSinceStartupMs;
        if (IsPause)
            return;

        // Client mode makes its frames from local input and leaves the buffer alone.
        if (ConstStateService.FightMode != FightMode.Client)
            Buffer.DoUpdate(deltaTime);
        if (ConstStateService.FightMode == FightMode.Multi)
            UpdateLockstep();
        else
            UpdateByLocalTime(deltaTime);
        // Entities ask for views as they start; the requests are applied once, after all ticks of
        // this update.
        ViewService.ApplyAddView();
    }

    /// <summary>One tick.</summary>
    public void Step(ServerFrame frame)
    {
        if (!IsSimulating)
            return;
        FrameRecord.Add(frame);
        // Taken before the input is applied, so the hash stored for a tick describes the state in
        // which that tick begins.
        if (IsTracing)
            TraceStateBeforeTick();
        InputService.ProcessInput(frame);
        World.Step();
        m_DumpHelper?.OnFrameEnd();
    }

    /// <summary>The hash of the state as it is now, whether or not the fight is traced.</summary>
    public int CalcHash() => m_HashHelper.CalcHash(isNeedTrace: false);

    public void Trace(string msg, bool isNewLine, bool isNeedLogTrace) =>
        m_DumpHelper?.Trace(msg, isNewLine, isNeedLogTrace);

    public void DumpFrame() => m_DumpHelper?.DumpFrame();

    public override void DoDestroy()
    {
        m_DumpHelper?.DumpAll(DumpAllPath, LocalPlayerId);
        // There is no world when an earlier service refused to start.
        World?.DoDestroy();
    }

    private void CreateWorld()
    {
        World = new WorldSystem();
        // Both helpers are bound to one world and must be replaced along with it, or they would go
        // on describing the old one.
        m_HashHelper = new HashHelper(ServiceContainer, World, NetworkService);
        m_DumpHelper = IsTracing ? new DumpHelper(ServiceContainer, World) : null;
        FrameRecord = [];
    }

    private void StartWorld()
    {
        IsSimulating = true;
        m_IsWorldStarted = true;
        World.StartWorld(ServiceContainer);
    }

    private void TraceStateBeforeTick()
    {
        DumpFrame();
        GameStateService.Hash = m_HashHelper.CalcHash(isNeedTrace: true);
        m_HashHelper.SetHash(World.Tick, GameStateService.Hash);
    }

    private static void LogAlreadyStarted() => DebugService.LogError("Already started!");
}
