namespace VarenClient;

public sealed partial class FightComponent
{
    public void SetGamePause(bool pause)
    {
        GameLogic?.SimulatorService.IsPause = pause;
        GameView?.PauseGameView(pause);
    }

    /// <summary>Sets the time scale of the whole app; 1 is normal speed.</summary>
    public void SetGameSpeed(float val) => Engine.Clock.Scale = val;

    public void SetAllEntityVisible(bool visible)
    {
        foreach (var group in GameEntry.Entity.Groups)
            group.Node.Active = visible;
    }

    public void SetFightUIVisible(bool visible) =>
        GameEntry.Event.FireNow(this, FightUIVisibleEventArgs.Create(visible));

    /// <summary>Pauses and hides the fight while a cut-scene has the screen.</summary>
    public void TimelineMode(bool open)
    {
        if (!IsInFight())
            return;

        SetFightUIVisible(!open);
        SetGamePause(open);
        SetAllEntityVisible(!open);
        GameView?.Environment?.Active = !open;
    }

    /// <param name="time">Milliseconds of the fight to run at once.</param>
    public void FastForward(int time)
    {
        if (!IsInFight())
            return;

        GameEntry.Event.FireNow(this, FastForwardStartEventArgs.Create());
        GameLogic?.SimulatorService.FastForward(time);
    }
}
