/*
 * Banks each update's milliseconds in m_UpdateTimer and spends them one tick length at a time.
 * DoUpdate calls UpdateByLocalTime outside lockstep; each full tick gets a frame from the local
 * input services in client mode or from the replay otherwise, and goes to Step. FastForward only
 * adds to the bank, so its ticks run in the next update.
 */
namespace VarenClient;

// Client and replay mode: the drawn frames' own time paces the ticks.
public sealed partial class SimulatorService
{
    private const int SecondLocalPlayerId = 1;

    /// <summary>Milliseconds not yet turned into ticks.</summary>
    private long m_UpdateTimer;

    public bool IsFastForwarding { get; private set; }

    public void FastForward(int time)
    {
        IsFastForwarding = true;
        m_UpdateTimer += time;
    }

    private void UpdateByLocalTime(float deltaTime)
    {
        // Rounds up to whole milliseconds: a frame of 0.0162 s banks 17.
        m_UpdateTimer += (int)Math.Ceiling(deltaTime * 1000f);
        var tickLength = ConstStateService.UpdateDeltaTime;
        for (; m_UpdateTimer >= tickLength; m_UpdateTimer -= tickLength)
        {
            // Checked for each tick, because a tick may stop the fight; the remaining time is then
            // drained without stepping.
            if (IsSimulating)
                Step(ConstStateService.FightMode == FightMode.Client ? TakeLocalFrame() : RecordedFrame());
        }
        if (IsFastForwarding)
            ViewService.ProcessFastForwardFinish();
        // Cleared after the view call, which therefore still sees the flag set.
        IsFastForwarding = false;
    }

    private ServerFrame TakeLocalFrame()
    {
        var frame = new ServerFrame
        {
            Tick = World.Tick,
            Inputs = [Stamp(InputService.GetPlayerInput(), LocalPlayerId)],
        };
        if (ConstStateService.ConstData.PlayerCount > 1)
            frame.Inputs.Add(Stamp(InputService.GetPlayer2Input(), SecondLocalPlayerId));
        return frame;
    }

    private ServerFrame RecordedFrame() => ConstStateService.GameReplay?.GetServerFrame(World.Tick) ?? BlankFrame();

    private ServerFrame BlankFrame()
    {
        var playerCount = ConstStateService.ConstData.PlayerCount;
        var frame = new ServerFrame { Tick = World.Tick };
        // A negative player count would make the Capacity setter throw.
        frame.Inputs.Capacity = Math.Max(playerCount, 0);
        for (var playerId = 0; playerId < playerCount; playerId++)
            frame.Inputs.Add(Stamp(new PlayerInput(), playerId));
        return frame;
    }

    private PlayerInput Stamp(PlayerInput input, int playerId)
    {
        input.Tick = World.Tick;
        input.PlayerIndex = playerId;
        return input;
    }
}
