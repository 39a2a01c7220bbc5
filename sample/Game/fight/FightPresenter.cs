namespace VarenClient.Game;

/// <summary>All that the module shows over a running fight, and the keys that work it.</summary>
internal sealed class FightPresenter : IDisposable
{
    public const Key SpeedKey = Key.F;
    public const Key AutopilotKey = Key.T;
    public const Key SkipKey = Key.X;

    // A level that keeps the loading screen opens with a cut-scene. Should none come, the screen gives way by itself.
    private const float LongestKeptLoading = 1;

    private readonly SampleGame m_Game;
    private readonly Hud m_Hud;
    private readonly Guide m_Guide;
    private readonly Steering? m_Steering;
    private float m_KeptLoading;

    public FightPresenter(SampleGame game, FightSession fight)
    {
        (m_Game, Fight) = (game, fight);
        m_Hud = Layers.Add(Layers.Hud, new Hud(game.Data, this, game.Match));
        m_Guide = m_Hud.Add(new Guide(game.Texts, Pace));
        Chatter = Layers.Add(Layers.Chatter, new Chatter(fight));
        CutScenes = Layers.Add(Layers.CutScenes, new CutSceneStage());
        m_Steering = fight.IsPlayed ? Steering.For(fight.World, fight.Plan.LocalPlayerId) : null;
        fight.Events.On<FightUIVisibleEventArgs>(news => m_Hud.Visible = news.Visible);
        fight.Events.On<FightVictoryEventArgs>(OnVictory);
    }

    public FightSession Fight { get; }

    public Pace Pace { get; } = new();

    public Chatter Chatter { get; }

    public CutSceneStage CutScenes { get; }

    private bool IsInterrupted => m_Game.Screens.Top is not null || CutScenes.HasKeys || Fight.IsOver;

    /// <summary>Packs what the HUD and the chatter may draw in this fight, while the loading screen still shows.</summary>
    public void Prepare()
    {
        m_Hud.Prepare();
        PreparedAhead.Walk(Chatter);
    }

    public void Update(float realSeconds)
    {
        if (m_Game.Screens.Top is LoadingScreen && !Fight.Logic.SimulatorService.IsReconnecting)
            EndLoading(realSeconds);
        Pace.Update(CutScenes.IsBusy);
        if (Fight.IsAutopilotOn)
            CutScenes.ReadOn(realSeconds);
        if (IsInterrupted)
            return;
        m_Steering?.Update(realSeconds);
        ReadKeys(GameEntry.Engine.Input);
    }

    public void GoBack()
    {
        if (CutScenes.IsBusy)
            CutScenes.Skip();
        else
            Pause();
    }

    public void Pause()
    {
        if (IsInterrupted)
            return;
        Hold(true);
        m_Game.Screens.Push(new PauseScreen(m_Game, this));
    }

    public void Resume()
    {
        m_Game.Screens.CloseAll();
        Hold(false);
    }

    public void SwitchAutopilot()
    {
        m_Guide.End();
        Fight.SetAutopilot(!Fight.IsAutopilotOn);
    }

    /// <summary>Only a person who plays alone, or side by side, can be waited for.</summary>
    public void EnterGuide(int guideId)
    {
        if (
            Fight.IsPlayed
            && Fight.OwnsTime
            && !Fight.IsAutopilotOn
            && m_Game.Data.Catalogue.Guides.TryGetValue(guideId, out var operation)
        )
            m_Guide.Begin(guideId, operation);
    }

    public void ShowAssistHero(int assistId)
    {
        if (Fight.Logic.GetService<IGameConfigService>().GetAssistHero(assistId) is { } hero)
            m_Hud.Notices.ShowJoining(hero.HeroId);
    }

    public void ShowEnd(bool won, string? cause)
    {
        // A fight that runs on behind the menu can end there, and its verdict is not to be missed.
        if (!Fight.OwnsTime)
            m_Game.Screens.CloseAll();
        m_Guide.End();
        m_Hud.Notices.ShowEnd(won, cause);
    }

    public void Dispose()
    {
        m_Guide.End();
        CutScenes.Dispose();
        Chatter.Dispose();
        m_Hud.Dispose();
    }

    private void EndLoading(float realSeconds)
    {
        m_KeptLoading += realSeconds;
        if (Fight.Level.KeepLoading && !CutScenes.IsBusy && m_KeptLoading < LongestKeptLoading)
            return;
        m_Game.Screens.CloseAll();
        if (!Fight.Level.KeepLoading)
            return;
        // The game view has left the sound of such a level to the module.
        GameEntry.Fight.GameView?.PauseGameView(false);
        Sounds.PlayMusic(Fight.Level.MusicId);
    }

    private void Hold(bool held)
    {
        if (Fight.OwnsTime)
            GameEntry.Fight.SetGamePause(held);
        if (!held)
            ReleaseKeys();
    }

    // A key that came up while the fight was held has not been heard, and a vehicle would climb on for ever.
    private void ReleaseKeys()
    {
        if (Fight.World.HeroSystem.TeamMode != TeamMode.AerialVehicle)
            return;
        GameEntry.Fight.CancelUpCallback();
        GameEntry.Fight.CancelDownCallback();
    }

    private void ReadKeys(Input input)
    {
        if (input.WasPressed(SpeedKey) && Fight.OwnsTime)
            Pace.Cycle();
        if (input.WasPressed(AutopilotKey) && Fight.HasAutopilot)
            SwitchAutopilot();
        if (input.WasPressed(SkipKey) && !Fight.IsPlayed)
            Fight.SkipToEnd();
    }

    private void OnVictory(FightVictoryEventArgs news)
    {
        if (news.ChangeSpeed && Fight.OwnsTime)
            Pace.SlowForVictory();
    }
}
