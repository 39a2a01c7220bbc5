namespace VarenClient.Game;

// What the player may do to a running fight, besides fighting it.
internal sealed partial class FightSession
{
    private const int WholeFightMs = 2 * ProcedureSystem.TickLimit * HeadlessFight.TickMs;

    public EntityTeam LocalTeam => Logic.SimulatorService.LocalTeam;

    public LevelInfo Level => World.LevelSystem.Info;

    /// <summary>The keys and the pointer steer it.</summary>
    public bool IsPlayed => plan.Mode != FightMode.Replay;

    /// <summary>Nobody else waits for it, so it can be paused and hurried.</summary>
    public bool OwnsTime => plan.Mode != FightMode.Multi;

    public bool HasAutopilot => IsPlayed && !Level.DisableAutoFight;

    public bool IsAutopilotOn { get; private set; }

    public void SetAutopilot(bool on)
    {
        IsAutopilotOn = on && HasAutopilot;
        World.AutoFightSystem.SetAutoFight(IsAutopilotOn);
        Logic
            .GameStateService.GetGamePlayers()
            .Find(player => player.PlayerId == plan.LocalPlayerId)
            ?.AutoFight.SetAutoAssist(IsAutopilotOn);
    }

    public void SkipToEnd() => Host.FastForward(WholeFightMs);
}
