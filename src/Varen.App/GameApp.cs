namespace VarenClient;

/// <summary>The composition root: builds the app, runs it and shuts it down. One may exist at a time.</summary>
public sealed partial class GameApp : IDisposable
{
    private const int FailedFramesToGiveUp = 60;

    private readonly string? m_FormerWorkingFolder = WorkingFolderIfAny();
    private readonly Action<GameApp>? m_Extend;
    private readonly IDisposable m_FightLog = DebugService.Redirect(new AppFightLog());
    private BaseComponent? m_Base;
    private int m_FailedFrames;

    /// <param name="extend">Runs after the app's own components are added, at each start, and may add more.</param>
    /// <param name="procedures">Makes procedures to run in place of the start-up chain.</param>
    /// <exception cref="PlatformException">A folder cannot be used, or there is no display for the window.</exception>
    public GameApp(AppOptions options, Action<GameApp>? extend = null, Func<Procedure[]>? procedures = null)
    {
        (Options, m_Extend, m_Procedures) = (options.WithFullPaths(), extend, procedures ?? StartUpChain);
        EngineLog.Logged += Options.LogListener;
        try
        {
            EnterDataFolder();
            Start();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public AppOptions Options { get; }
    public EngineLog EngineLog { get; } = new();

    /// <summary>A new one after each restart.</summary>
    public Engine Engine { get; private set; } = null!;

    /// <inheritdoc cref="Engine"/>
    public ComponentRegistry Components { get; private set; } = null!;

    /// <summary>Runs in real time until the app is told to quit. A frame that fails is logged, and the next one tried.</summary>
    /// <returns>The exit status: what the app quit with, or 1 when frame after frame failed.</returns>
    public int Run()
    {
        // A restart ends one engine's run and brings another engine.
        while (!Engine.IsQuitting)
            Engine.Run(RunFrame);
        return m_Base?.ExitStatus ?? 1;
    }

    /// <summary>Runs one frame that is taken to have lasted this long, then the restart if one was asked for.</summary>
    public void Step(float seconds = 1f / 60)
    {
        Engine.Step(seconds);
        if (m_Base is { IsRestartDue: true })
            Restart();
    }

    public void Dispose()
    {
        Stop();
        m_FightLog.Dispose();
        if (Directory.Exists(m_FormerWorkingFolder))
            Environment.CurrentDirectory = m_FormerWorkingFolder;
    }

    private void RunFrame(float seconds)
    {
        try
        {
            Step(m_Base?.FixedFrameSeconds ?? seconds);
            m_FailedFrames = 0;
        }
        catch (Exception error)
        {
            EngineLog.Exception(error);
            if (++m_FailedFrames >= FailedFramesToGiveUp)
                m_Base?.Quit(exitStatus: 1);
        }
    }

    private void Restart()
    {
        Stop();
        try
        {
            Start();
        }
        catch
        {
            Stop();
            throw;
        }
    }

    // The folder that the program was started in may have been deleted since, and the app needs none but its own.
    private static string? WorkingFolderIfAny()
    {
        try
        {
            return Environment.CurrentDirectory;
        }
        catch (IOException)
        {
            return null;
        }
    }

    private void EnterDataFolder()
    {
        if (!Directory.Exists(Options.ContentFolder))
            throw new PlatformException($"{Options.ContentFolder}: no such folder");

        try
        {
            Environment.CurrentDirectory = Directory.CreateDirectory(Options.DataFolder).FullName;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new PlatformException($"{Options.DataFolder}: cannot be the data folder: {error.Message}");
        }
    }

    private void Start()
    {
        Engine = new Engine();
        Components = new ComponentRegistry(Engine, EngineLog);
        m_Base = Components.Add(new BaseComponent(Options));
        if (Options.Window is { } window)
            Engine.OpenWindow(window);

        AddBuiltinComponents();
        GameEntry.InitBuiltinComponents(Components);
        AddCustomComponents();
        m_Extend?.Invoke(this);
        // Last, so that every component has started before the first procedure is entered.
        Components.Add(new ProcedureComponent(m_Procedures()));
        GameEntry.InitCustomComponents();
    }

    private void Stop()
    {
        if (m_Base is null)
            return;

        m_Base = null;
        Engine.Quit();
        Components.Dispose();
        Engine.Dispose();
    }
}
