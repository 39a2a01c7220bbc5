/*
 * Outgoing messages pass through Send, which calls the script module by method name unless DoAwake
 * has found a fight mode without network. DoAwake therefore has to run before the first message,
 * the one in DoStart included.
 */
namespace VarenClient;

/// <summary>Hands a lockstep fight's messages to the script module, which owns the connection.</summary>
public sealed class EngineNetworkService : BaseService, INetworkService
{
    private bool m_NoNetwork;

    /// <summary>
    /// In a Client or Replay fight the flag silences later sends, the closing one in DoDestroy too.
    /// </summary>
    public override void DoAwake(IServiceContainer services) =>
        m_NoNetwork = ConstStateService.FightMode is FightMode.Client or FightMode.Replay;

    public override void DoStart()
    {
        // On a reconnect the missed ticks are asked for from tick 0 on.
        if (ConstStateService.IsReconnectMode)
            SendGetMissTick(0);
    }

    public override void DoDestroy() => Send("CloseSyncConnect");

    public void SendGetMissTick(int startTick) => Send("SyncGetMissFightFrames", startTick);

    public void SendLoadingProgress(int progress) => Send("SyncSendLoadingProgress", progress);

    public void SendPing(long timestamp) => Send("SyncSendPing", timestamp);

    public void SendInput(PlayerInput input) => Send("SyncUploadFightInput", input);

    /// <summary>The hashes of a traced fight stay on this device.</summary>
    public void SendHashCodes(int startTick, List<int> hashCodes, int startIdx, int count) { }

    private void Send(string method, params ReadOnlySpan<object?> arguments)
    {
        if (!m_NoNetwork)
            GameEntry.Script.Call(method, arguments);
    }
}
