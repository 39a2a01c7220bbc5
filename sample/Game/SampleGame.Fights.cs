namespace VarenClient.Game;

// Every way into a fight ends in Start, and every way out of one in CloseFight.
internal sealed partial class SampleGame
{
    private AssetRequest? m_SetupRequest;

    public FightSession? Fight { get; private set; }

    /// <summary>The level that was last played on this device.</summary>
    public LevelChoice? LastChoice { get; private set; }

    public void Play(LevelChoice choice)
    {
        ShowLoading(choice.LevelId);
        LastChoice = choice;
        m_SetupRequest = choice.LoadPlan(Start, Fail);
    }

    /// <param name="unseen">Runs it for its result alone.</param>
    /// <param name="from">The result to come back to, whose buttons lead on from the fight itself.</param>
    public void Watch(string replayFile, bool unseen = false, FightSummary? from = null) =>
        ContentErrors.Try(
            () =>
                Start(
                    FightPlan.Of(ReplayCheck.Load(replayFile), replayFile) with
                    {
                        IsUnseen = unseen,
                        WatchedFrom = from,
                    }
                ),
            Fail
        );

    public void Start(FightPlan plan)
    {
        ShowLoading(plan.Setup.LevelId);
        Fight = new FightSession(this, plan);
        Fight.Load();
    }

    /// <summary>Starts what the plan started once more: a level with a new seed, a replay as it is.</summary>
    public void Repeat(FightPlan plan)
    {
        if (plan.Mode == FightMode.Client && LastChoice is { } choice)
            Play(choice with { Autopilot = Fight?.IsAutopilotOn ?? choice.Autopilot });
        else if (plan.ReplayFile is { } file)
            Watch(file, from: plan.WatchedFrom);
    }

    /// <summary>The level after the one just played, in the order of the list, for the same company; none after the last.</summary>
    public LevelChoice? NextLevelAfter(FightPlan plan)
    {
        var levels = Data.Catalogue.Levels;
        var index = levels.FindIndex(level => level.Id == plan.Setup.LevelId);
        if (LastChoice is not { } choice || index < 0 || index + 1 >= levels.Count)
            return null;
        var next = levels[index + 1];
        return choice with { LevelId = next.Id, TwoPlayers = choice.TwoPlayers && next.TwoPlayers };
    }

    public void Leave(FightPlan plan)
    {
        if (plan.WatchedFrom is { } from)
            ShowMenu(new ResultScreen(this, from));
        else if (plan.Replay is null)
            ShowLevels();
        else
            ShowReplays();
    }

    public void Finish(FightSummary summary)
    {
        CloseFight();
        Screens.Show(new ResultScreen(this, summary.Plan.WatchedFrom ?? summary));
        var tuning = GameEntry.GameConfig.GetFightConfig();
        Sounds.PlayMusic(summary.Won ? tuning.VictoryMusicId : tuning.DefeatMusicId);
    }

    public void Fail(string message)
    {
        GameEntry.Components.Log.Error(message);
        ShowLevels();
        Screens.Push(new FailureScreen(this, message));
    }

    private void ShowLoading(int levelId)
    {
        CloseFight();
        if (Screens.Top is not LoadingScreen)
            Screens.Show(new LoadingScreen(this, levelId));
    }

    private void CloseFight()
    {
        m_SetupRequest?.Cancel();
        Fight?.Dispose();
        (m_SetupRequest, Fight) = (null, null);
    }
}
