namespace VarenClient;

/// <summary>Hosts the running fight: drives it each frame and owns its <see cref="VarenClient.GameView"/>.</summary>
/// <remarks>The script module builds and starts the fight's logic. Without a fight, every control does nothing.</remarks>
public sealed partial class FightComponent : FrameworkComponent, ITrackCameraHost
{
    private bool m_InFight;
    private bool m_IsUpdating;
    private bool m_IsShutdownDue;

    public GameLogic? GameLogic { get; private set; }

    /// <summary>None in a fight that is run without views.</summary>
    public GameView? GameView { get; private set; }

    public int PingVal => GameLogic?.SimulatorService.PingVal ?? 0;
    public int DelayVal => GameLogic?.SimulatorService.DelayVal ?? 0;

    /// <summary>Takes over a fight in the frame in which it was started.</summary>
    /// <exception cref="InvalidOperationException">The fight before has not been shut down.</exception>
    public void StartFight(GameLogic gameLogic)
    {
        StartSkipFight(gameLogic);
        OpenGates();
        GameView = new GameView();
        GameView.Initialize(gameLogic);
        SetAllEntityVisible(true);
        EnableActions(true);
    }

    /// <summary>The same for a fight over an <see cref="EngineSkipServicesContainer"/>, which shows nothing.</summary>
    public void StartSkipFight(GameLogic gameLogic)
    {
        if (GameLogic is not null)
            throw new InvalidOperationException("A fight is running already.");
        (GameLogic, m_InFight) = (gameLogic, true);
    }

    /// <summary>Ends the fight: at once, or when its update is over if it is asked for in the middle of one.</summary>
    public void ShutdownFight()
    {
        m_IsShutdownDue = m_IsUpdating;
        if (m_IsUpdating || !m_InFight || GameLogic is not { } logic)
            return;

        // First, as the script module is called to close its connection, and may take that for a reason to shut down.
        m_InFight = false;
        EnableActions(false);
        Components.Log.Guard(logic.DoDestroy);
        GameLogic = null;
        var view = GameView;
        GameView = null;
        view?.Shutdown();
    }

    public void ShutdownSkipFight() => ShutdownFight();

    /// <summary>A test fight needs no preparation.</summary>
    public void InitFightTest() { }

    public bool IsInFight() => m_InFight;

    public bool IsSimulating() => GameLogic is { SimulatorService.IsSimulating: true };

    public bool IsGamePause() => GameLogic is { SimulatorService.IsPause: true };

    public WorldSystem? GetLogicWorld() => GameLogic?.SimulatorService.World;

    public T? GetLogicService<T>()
        where T : class, IService => GameLogic?.GetService<T>();

    void ITrackCameraHost.ResizeCamera() => GameView?.ResizeCamera();

    /// <summary>Ends a fight that cannot go on, and tells the script module why.</summary>
    internal void AbortFight(string message)
    {
        ShutdownFight();
        GameEntry.Event.Fire(this, FightFailedEventArgs.Create(message));
    }

    protected override void OnCreate()
    {
        Engine.Provide<ITrackCameraHost>(this);
        BindActions();
    }

    protected override void OnUpdate(float seconds)
    {
        if (GameLogic is not { } logic)
            return;

        m_IsUpdating = true;
        try
        {
            logic.DoUpdate(seconds);
            GameView?.DoUpdate(seconds, Engine.Clock.UnscaledDelta);
        }
        catch (Exception error)
        {
            // A tick that broke off halfway has left a fight that no replay would match.
            Components.Log.Exception(error);
            AbortFight(error.Message);
        }

        m_IsUpdating = false;
        if (m_IsShutdownDue)
            ShutdownFight();
    }

    protected override void OnDestroy() => ShutdownFight();
}
