namespace VarenClient;

/// <summary>The way to the lockstep relay. Answers come later, through <see cref="ISimulatorService"/>.</summary>
public interface INetworkService : IService
{
    void SendLoadingProgress(int progress);
    void SendPing(long timestamp);
    void SendInput(PlayerInput input);

    /// <summary>Asks for the frames from <paramref name="startTick"/> on.</summary>
    void SendGetMissTick(int startTick);
    void SendHashCodes(int startTick, List<int> hashCodes, int startIdx, int count);
}
