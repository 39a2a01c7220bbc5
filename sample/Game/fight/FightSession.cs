using System.Runtime;

namespace VarenClient.Game;

/// <summary>One fight, from the loading of its level to the release of all that it used.</summary>
internal sealed partial class FightSession(SampleGame game, FightPlan plan) : IDisposable
{
    private const float SecondsBeforeResult = 1.4f;

    // Enough for an unseen fight to be over in moments, and little enough for the window to keep drawing.
    private const int UnseenMsPerFrame = 10_000;

    private GameLogic? m_Logic;
    private FightSummary? m_Summary;
    private Task<string>? m_ReplaySaving;
    private float m_SecondsSinceEnd;
    private bool m_HasStarted;
    private bool m_IsClosed;
    private GCLatencyMode? m_LatencyBefore;
    private FightPictures? m_Pictures;

    public FightPlan Plan => plan;

    /// <summary>None while the fight loads, and for one that is unseen.</summary>
    public FightPresenter? Presenter { get; private set; }

    public Subscriptions Events { get; } = new();

    public GameLogic Logic => m_Logic ?? throw new InvalidOperationException("The fight has not been created.");

    public WorldSystem World => Logic.SimulatorService.World;

    public bool IsOver => m_Summary is not null;

    private static FightComponent Host => GameEntry.Fight;

    /// <summary>The game view reads the level's record as soon as it is made, before the fight has asked for any.</summary>
    public void Load()
    {
        if (plan.Replay is not null)
            Create();
        else
            GameEntry.GameConfig.LoadRecord<LevelInfo>(plan.Setup.LevelId, Create, Fail);
    }

    public void Update(float realSeconds)
    {
        // The host lets go of a fight that fails a frame before it tells why.
        if (!m_HasStarted || !Host.IsInFight())
            return;
        if (World.ProcedureSystem.FightResult is { } result)
            Conclude(result, realSeconds);
        else if (plan.IsUnseen)
            Logic.SimulatorService.FastForward(UnseenMsPerFrame);
        Presenter?.Update(realSeconds);
    }

    public void Dispose()
    {
        m_IsClosed = true;
        // The replay is written from the fight's own records, and closing the game must not cut it short.
        if (m_ReplaySaving is { } saving)
            TellIfNotSaved(saving);
        Events.Dispose();
        Presenter?.Dispose();
        Presenter = null;
        m_Pictures?.Dispose();
        if (m_Logic is not null)
            ShutDownHost();
        if (m_LatencyBefore is { } latency)
            GCSettings.LatencyMode = latency;
        GameEntry.GameConfig.UnloadAllConfig<LevelInfo>();
    }

    private void Create()
    {
        if (m_IsClosed)
            GameEntry.GameConfig.UnloadConfigInfo<LevelInfo>(plan.Setup.LevelId);
        else
            ContentErrors.Try(HandToHost, Fail);
    }

    private void HandToHost()
    {
        Events.On<FightFailedEventArgs>(failure => Fail(failure.Message));
        if (!plan.IsUnseen)
            Events.On<LevelLoadProgressEventArgs>(news => HoldPicturesOnceLoaded(news.Progress));
        m_Logic = plan.CreateLogic();
        m_Logic.SimulatorService.StartSimulateCallback = OnStarted;
        try
        {
            m_Logic.DoStart();
        }
        catch
        {
            m_Logic.DoDestroy();
            throw;
        }
        if (plan.IsUnseen)
            Host.StartSkipFight(m_Logic);
        else
            Host.StartFight(m_Logic);
    }

    private void OnStarted()
    {
        m_HasStarted = true;
        if (plan.IsUnseen)
            return;
        var pictures = HoldPictures();
        // A fight in step with others cannot wait; it asked for them as its own loading ended, before the others'.
        if (Logic.ConstStateService.FightMode == FightMode.Multi)
        {
            Begin();
            return;
        }
        Logic.SimulatorService.IsPause = true;
        pictures.WhenHeld(() =>
        {
            Logic.SimulatorService.IsPause = false;
            Begin();
        });
    }

    private void HoldPicturesOnceLoaded(int progress)
    {
        if (progress >= 100 && m_Logic is not null)
            HoldPictures();
    }

    private FightPictures HoldPictures()
    {
        m_Pictures ??= new FightPictures();
        m_Pictures.Hold(Logic);
        return m_Pictures;
    }

    /// <summary>Shows the fight that has started, behind the loading screen, which its presenter takes away.</summary>
    private void Begin()
    {
        SetAutopilot(Logic.ConstStateService.StartAutoFight);
        Presenter = new FightPresenter(game, this);
        Presenter.Prepare();
        if (IsPlayed)
            ReplayShelf.WarmUp(Logic);
        LMath.BuildTables();
        // Summing up for the first time would compile in the moment of victory; this sum of the unfought fight is not kept.
        _ = FightSummary.Of(this, new FightResult(), won: false);
        // Loading and the warm-up have made a full collection due, and behind the loading screen nobody feels it.
        GC.Collect();
        // A blocking full collection waits for the fight's end. The mode that bars every full one is meant for moments,
        // and a fight may last 27 minutes.
        m_LatencyBefore = GCSettings.LatencyMode;
        GCSettings.LatencyMode = GCLatencyMode.SustainedLowLatency;
    }

    private void Conclude(FightResult result, float realSeconds)
    {
        if (m_Summary is null)
        {
            var won = result.VictoryTeam == (int)LocalTeam;
            m_Summary = FightSummary.Of(this, result, won);
            m_ReplaySaving = plan.ReplayFile is { } watched ? Task.FromResult(watched) : ReplayShelf.Save(Logic, won);
            Presenter?.ShowEnd(won, m_Summary.Cause);
        }
        m_SecondsSinceEnd += realSeconds;
        if ((plan.IsUnseen || m_SecondsSinceEnd >= SecondsBeforeResult) && m_ReplaySaving!.IsCompleted)
            game.Finish(m_Summary with { ReplayFile = SavedReplay() });
    }

    /// <summary>None when it could not be saved, which the player is told.</summary>
    private string? SavedReplay()
    {
        string? file = null;
        ContentErrors.Try(
            () => file = m_ReplaySaving!.GetAwaiter().GetResult(),
            error =>
            {
                game.Tips.Show(game.Texts.Format("notSaved", error));
                LogNotSaved(error);
            }
        );
        // Told: closing the fight has nothing left to wait for or to tell.
        m_ReplaySaving = null;
        return file;
    }

    /// <summary>Closing the game before the result shows leaves nobody else to read the outcome of the writing.</summary>
    private static void TellIfNotSaved(Task<string> saving)
    {
        Task.WaitAny(saving);
        if (saving.Exception?.GetBaseException() is { } fault)
            LogNotSaved(fault.Message);
    }

    // Also for whoever runs the game from a terminal, where the tip's words can be read at leisure and copied.
    private static void LogNotSaved(string why) =>
        Log.Warning($"The replay was not saved: {why.Trim().ReplaceLineEndings(" ")}");

    private void ShutDownHost()
    {
        if (plan.IsUnseen)
            Host.ShutdownSkipFight();
        else
            Host.ShutdownFight();
        GameEntry.Tone.StopMusic();
        GameEntry.Tone.UnloadFightCueSheet();
        GameEntry.Tone.ResetListener();
        // The fight may have counted one of these among its own.
        foreach (var bank in game.Data.Catalogue.SoundBanks)
            GameEntry.Tone.LoadCueSheet(bank);
    }

    private void Fail(string message)
    {
        if (!m_IsClosed)
            game.Fail(message);
    }
}
