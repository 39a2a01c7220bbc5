/*
 * Turns calls into messages for the match that is under way, or hands them to the match itself.
 * Without a game or a match a call is dropped without a sign, so callers need not look for one
 * first. Decoding a message needs neither.
 */
using Google.Protobuf;
using VarenClient.Relay;

namespace VarenClient.Game;

// What the channel helper and a lockstep fight ask of the connection to the relay.
public sealed partial class GameBridge
{
    public static void SendHeartBeat() => Send(new HeartBeat());

    public static IMessage DeserializeMessage(ushort messageId, Stream source) =>
        NetworkManager.DeserializeMessage(messageId, source);

    public static void SyncSendLoadingProgress(int progress) => Game?.Match?.ReportLoading(progress);

    public static void SyncGetMissFightFrames(int startTick) => Send(new MissedFramesRequest { StartTick = startTick });

    public static void SyncSendPing(long timestamp) => Send(new PingRequest { Timestamp = timestamp });

    public static void SyncUploadFightInput(PlayerInput input) => Send(InputMessage.Of(input));

    public static void CloseSyncConnect() => Game?.LeaveMatch();

    private static void Send(IMessage message) => Game?.Match?.Send(message);
}
