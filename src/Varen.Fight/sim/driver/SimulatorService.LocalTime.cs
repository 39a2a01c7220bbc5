namespace VarenClient;

// Client and replay mode: the drawn frames' own time paces the ticks.
public sealed partial class SimulatorService
{
    private const int SecondLocalPlayerId = 1;

    /// <summary>Milliseconds not yet turned into ticks.</summary>
    private long m_UpdateTimer;

    private ServerFrame? m_BlankLocalFrame;

    public bool IsFastForwarding { get; private set; }

    public void FastForward(int time)
    {
        IsFastForwarding = true;
        m_UpdateTimer += time;
    }

    private void UpdateByLocalTime(float deltaTime)
    {
        m_UpdateTimer += (int)Math.Ceiling(deltaTime * 1000f);
        var tickLength = ConstStateService.UpdateDeltaTime;
        for (; m_UpdateTimer >= tickLength; m_UpdateTimer -= tickLength)
        {
            if (IsSimulating)
                Step(ConstStateService.FightMode == FightMode.Client ? TakeLocalFrame() : RecordedFrame());
        }
        if (IsFastForwarding)
            ViewService.ProcessFastForwardFinish();
        IsFastForwarding = false;
    }

    private ServerFrame TakeLocalFrame()
    {
        var hasSecond = ConstStateService.ConstData.PlayerCount > 1;
        if (!InputService.HasInput && !(hasSecond && InputService.HasP2Input))
            return BlankLocalFrame(hasSecond);
        var frame = new ServerFrame
        {
            Tick = World.Tick,
            Inputs = [Stamp(InputService.GetPlayerInput(), LocalPlayerId)],
        };
        if (hasSecond)
            frame.Inputs.Add(Stamp(InputService.GetPlayer2Input(), SecondLocalPlayerId));
        return frame;
    }

    /// <summary>
    /// Most ticks have no input, and the record keeps no empty frame, so one frame serves them all: only its tick
    /// and the stamps of its inputs change, and nothing else writes into it.
    /// </summary>
    private ServerFrame BlankLocalFrame(bool hasSecond)
    {
        var frame = m_BlankLocalFrame ??= new ServerFrame();
        if (frame.Inputs.Count != (hasSecond ? 2 : 1))
            frame.Inputs = hasSecond ? [new PlayerInput(), new PlayerInput()] : [new PlayerInput()];
        frame.Tick = World.Tick;
        Stamp(frame.Inputs[0], LocalPlayerId);
        if (hasSecond)
            Stamp(frame.Inputs[1], SecondLocalPlayerId);
        return frame;
    }

    private ServerFrame RecordedFrame() => ConstStateService.GameReplay?.GetServerFrame(World.Tick) ?? BlankFrame();

    private ServerFrame BlankFrame()
    {
        var playerCount = ConstStateService.ConstData.PlayerCount;
        var frame = new ServerFrame { Tick = World.Tick };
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
