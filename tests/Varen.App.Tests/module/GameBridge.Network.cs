/*
 * Logs heartbeats and parses each message as a StringValue, whatever its messageId.
 */
using Google.Protobuf;
using Google.Protobuf.WellKnownTypes;

namespace VarenClient.Game;

public sealed partial class GameBridge
{
    public static void SendHeartBeat() => Log.Info("heartbeat");

    public static IMessage DeserializeMessage(ushort messageId, Stream source) => StringValue.Parser.ParseFrom(source);
}
