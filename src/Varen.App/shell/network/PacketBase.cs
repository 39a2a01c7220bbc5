using Google.Protobuf;

namespace VarenClient;

/// <summary>One of the script module's messages, on its way to or from a server.</summary>
public sealed class PacketBase : Packet
{
    public ushort MessageId { get; set; }

    /// <summary>Left undefined in a received packet.</summary>
    public ServiceType ServiceType { get; set; }
    public IMessage? Message { get; set; }

    public override int Id => MessageId;

    public override void Clear() => (Message, MessageId, ServiceType) = (null, 0, ServiceType.Undefined);
}
