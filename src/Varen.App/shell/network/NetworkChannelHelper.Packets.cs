/*
 * Converts between packets and a channel's bytes. Sending builds header and body in one cached
 * stream that is reused for the next packet, so two Serialize calls on one helper must not
 * overlap. Receiving takes two steps: DeserializePacketHeader rents a header from the pool and
 * fills it, then DeserializePacket gives it back and has the script module decode the body.
 */
using Google.Protobuf;

namespace VarenClient;

// The wire format: a header, then the message's Protocol Buffers encoding.
public sealed partial class NetworkChannelHelper
{
    private readonly MemoryStream m_CachedStream = new(8192);

    public int PacketHeaderLength => PacketHeader.Size;

    private static ReferencePool References => GameEntry.Components.References;

    /// <summary>The packet goes back to the reference pool.</summary>
    public bool Serialize(Packet packet, Stream destination)
    {
        if (packet is not PacketBase outgoing)
            return false;

        // Leaves room for the header, whose length field is known only once the body stands behind
        // it.
        m_CachedStream.SetLength(PacketHeader.Size);
        m_CachedStream.Position = PacketHeader.Size;
        if (outgoing.Message is { } message)
            ProtobufUtility.ToStream(message, m_CachedStream);
        // Has to come before the return to the pool, as it still reads the packet's fields.
        WriteHeader(outgoing);
        References.Return(outgoing);
        m_CachedStream.WriteTo(destination);
        return true;
    }

    public IPacketHeader? DeserializePacketHeader(Stream source, out object? customErrorData)
    {
        customErrorData = null;
        Span<byte> bytes = stackalloc byte[PacketHeader.Size];
        if (!source.CanRead || source.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false) < bytes.Length)
            return null;

        var header = References.Take<PacketHeader>();
        header.Read(bytes);
        return header;
    }

    public Packet? DeserializePacket(IPacketHeader header, Stream source, out object? customErrorData)
    {
        customErrorData = null;
        if (header is not PacketHeader read)
            return null;

        // Copied out first, because the header goes back to the pool next, valid or not.
        var (isValid, messageId, extraLength) = (read.IsValid, read.MessageId, read.ExtraLength);
        References.Return(read);
        if (!isValid || !source.CanRead)
            return null;

        // Read past rather than seek, so that a stream that cannot seek will do.
        source.ReadExactly(stackalloc byte[extraLength]);
        var packet = References.Take<PacketBase>();
        packet.MessageId = messageId;
        packet.Message = GameEntry.Script.Call<IMessage>(DeserializeMessage, messageId, source);
        return packet;
    }

    private void WriteHeader(PacketBase packet)
    {
        var header = References.Take<PacketHeader>();
        // The body alone: a stream of 36 bytes gives 20, and PacketHeader.Write adds the 16 back.
        header.PacketLength = (int)m_CachedStream.Length - PacketHeader.Size;
        header.PacketHeaderLength = PacketHeader.Size;
        header.ServiceType = packet.ServiceType;
        header.Uin = GameEntry.ServerData.Uin;
        header.GroupId = unchecked((ushort)GameEntry.ServerData.GroupId);
        header.MessageId = packet.MessageId;
        // The buffer is fetched only now, since a body that outgrew it has made the stream
        // allocate another.
        header.Write(m_CachedStream.GetBuffer());
        References.Return(header);
    }
}
