using Google.Protobuf;
using Google.Protobuf.Reflection;

namespace VarenClient.Relay;

/// <summary>The id that each message has in a packet's header. The module and the relay both compile this folder.</summary>
public static class RelayMessages
{
    /// <summary>No fight runs longer: each is decided at the tick limit, and settled soon after.</summary>
    public const int MaxTicks = 2 * ProcedureSystem.TickLimit;

    private static readonly Dictionary<ushort, MessageDescriptor> Kinds = new()
    {
        [1] = HeartBeat.Descriptor,
        [101] = JoinRequest.Descriptor,
        [102] = ResumeRequest.Descriptor,
        [103] = LoadingReport.Descriptor,
        [104] = MissedFramesRequest.Descriptor,
        [105] = PingRequest.Descriptor,
        [106] = LeaveNotice.Descriptor,
        [107] = InputMessage.Descriptor,
        [201] = SeatGrant.Descriptor,
        [202] = Refusal.Descriptor,
        [203] = FightStart.Descriptor,
        [204] = FrameMessage.Descriptor,
        [205] = MissedFrames.Descriptor,
        [206] = PingReply.Descriptor,
        [207] = PartnerNews.Descriptor,
    };

    private static readonly Dictionary<MessageDescriptor, ushort> Ids = Kinds.ToDictionary(
        kind => kind.Value,
        kind => kind.Key
    );

    public static ushort IdOf(IMessage message) => Ids[message.Descriptor];

    /// <exception cref="InvalidDataException">No message has that id.</exception>
    public static MessageParser ParserOf(ushort id) =>
        Kinds.GetValueOrDefault(id)?.Parser ?? throw new InvalidDataException($"no message has the id {id}");
}
