namespace VarenClient;

/// <summary>Runs the humans' autopilots and passes switches on to them. An AI player runs its own.</summary>
public sealed class AutoFightSystem : BaseSystem
{
    private List<GamePlayer> Players => GameStateService.GetEntities<GamePlayer>();

    public override void DoUpdate(LFloat deltaTime)
    {
        foreach (var player in Players)
        {
            if (!player.AutoFight.IsAi)
                player.AutoFight.DoUpdate(deltaTime);
        }
    }

    public void SetAutoFight(bool auto) => LocalAutopilot()?.SetAutoFight(auto);

    public void SetAutoAssist(bool auto) => LocalAutopilot()?.SetAutoAssist(auto);

    public void PauseAuto() => LocalAutopilot()?.PauseAuto();

    public void SetAttackDirection(bool reverse)
    {
        foreach (var player in Players)
            player.AutoFight.SetAttackDirection(reverse);
    }

    public bool NeedCheckCollision() =>
        World.LevelSystem.Info.LevelSpecialMode != LevelSpecialMode.Pvp
        && Players.Exists(static player => player.AutoFight.Status == AutoFightStatus.Check);

    /// <summary>The probes have been tested: every autopilot decides next, even one that was waiting.</summary>
    public void SetOperateStatus()
    {
        // A human's autopilot runs on one device only. Were it to end an AI's wait, the peers would part ways.
        var isAiChecking = Players.Exists(static player =>
            player.AutoFight is { IsAi: true, Status: AutoFightStatus.Check }
        );
        foreach (var player in Players)
        {
            if (isAiChecking || !player.AutoFight.IsAi)
                player.AutoFight.Status = AutoFightStatus.Operate;
        }
    }

    private AutoFight? LocalAutopilot()
    {
        foreach (var player in Players)
        {
            if (player.PlayerId == SimulatorService.LocalPlayerId)
                return player.AutoFight;
        }
        return null;
    }
}
