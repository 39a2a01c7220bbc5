/*
 * Maps the header's properties to fixed offsets and back: total length at 0, header length at 4,
 * flag at 5, service type at 6, Uin at 8, group at 12, message id at 14. Read and Write must agree
 * on these. Read stores what it finds without judging it, so IsValid has to be asked before the
 * lengths are relied on.
 */
using System.Buffers.Binary;

namespace VarenClient;

/// <summary>The sixteen big-endian bytes in front of every packet.</summary>
public sealed class PacketHeader : IPacketHeader, IReusable
{
    public const byte Size = 16;

    /// <summary>Of the body. On the wire, the header counts too.</summary>
    public int PacketLength { get; set; }

    /// <summary>What it has above <see cref="Size"/> lies at the start of the body.</summary>
    public byte PacketHeaderLength { get; set; }
    public byte Flag { get; set; }
    public ServiceType ServiceType { get; set; }
    public int Uin { get; set; }
    public ushort GroupId { get; set; }
    public ushort MessageId { get; set; }

    /// <summary>
    /// The extra header bytes must fit into the body. A header length of 20 makes 4 extra bytes and
    /// needs a PacketLength of at least 4; a header length of 12 makes -4 and fails.
    /// </summary>
    public bool IsValid =>
        ServiceType != ServiceType.Undefined && MessageId != 0 && ExtraLength >= 0 && ExtraLength <= PacketLength;

    internal int ExtraLength => PacketHeaderLength - Size;

    public void Clear() =>
        (PacketLength, PacketHeaderLength, Flag, ServiceType, Uin, GroupId, MessageId) = (0, 0, 0, 0, 0, 0, 0);

    internal void Read(ReadOnlySpan<byte> bytes)
    {
        // A total of 100 on the wire becomes a body of 84.
        PacketLength = unchecked(BinaryPrimitives.ReadInt32BigEndian(bytes) - Size);
        PacketHeaderLength = bytes[4];
        Flag = bytes[5];
        ServiceType = (ServiceType)BinaryPrimitives.ReadUInt16BigEndian(bytes[6..]);
        Uin = BinaryPrimitives.ReadInt32BigEndian(bytes[8..]);
        GroupId = BinaryPrimitives.ReadUInt16BigEndian(bytes[12..]);
        MessageId = BinaryPrimitives.ReadUInt16BigEndian(bytes[14..]);
    }

    internal void Write(Span<byte> bytes)
    {
        BinaryPrimitives.WriteInt32BigEndian(bytes, PacketLength + Size);
        bytes[4] = PacketHeaderLength;
        bytes[5] = Flag;
        BinaryPrimitives.WriteUInt16BigEndian(bytes[6..], (ushort)ServiceType);
        BinaryPrimitives.WriteInt32BigEndian(bytes[8..], Uin);
        BinaryPrimitives.WriteUInt16BigEndian(bytes[12..], GroupId);
        BinaryPrimitives.WriteUInt16BigEndian(bytes[14..], MessageId);
    }
}
