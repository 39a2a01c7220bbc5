namespace VarenClient;

/// <summary>Turns drawn frames into fixed ticks, each from one input frame.</summary>
public interface ISimulatorService : IService
{
    int LocalPlayerId { get; }
    EntityTeam LocalTeam { get; set; }
    WorldSystem World { get; }
    bool IsSimulating { get; }

    /// <summary>While the host holds it, no tick runs and inputs are dropped.</summary>
    bool IsPause { get; }
    bool IsReconnecting { get; }
    bool IsFastForwarding { get; }

    /// <summary>Every frame stepped so far.</summary>
    List<ServerFrame> FrameRecord { get; }
    Action? StartSimulateCallback { get; set; }

    /// <summary>Adds text, and on request the call stack, to this tick's dump. Only while tracing.</summary>
    void Trace(string msg, bool isNewLine, bool isNeedLogTrace);

    void StartSimulate();

    /// <summary>Runs a stopped fight again from tick 0, in a new world.</summary>
    void ReSimulate();
    void StopSimulate();
    void OnServerFrame(ServerFrame frame);
    void OnPlayerPing(PlayerPing ping);

    /// <summary>How far the fight has caught up with the server's frames, in percent.</summary>
    float GetFramePursueRate();

    /// <summary>Runs that many more milliseconds in the next update; not in lockstep.</summary>
    void FastForward(int time);
}
