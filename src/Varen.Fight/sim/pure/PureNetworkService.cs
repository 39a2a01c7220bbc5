namespace VarenClient;

/// <summary>The network of a fight that has no relay.</summary>
public sealed class PureNetworkService : BaseService, INetworkService
{
    public void SendLoadingProgress(int progress) { }

    public void SendPing(long timestamp) { }

    public void SendInput(PlayerInput input) { }

    public void SendGetMissTick(int startTick) { }

    public void SendHashCodes(int startTick, List<int> hashCodes, int startIdx, int count) { }
}
