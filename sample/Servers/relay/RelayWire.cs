using System.Buffers.Binary;
using Google.Protobuf;

namespace VarenClient.Servers;

/// <summary>The server's side of the packet format: sixteen big-endian bytes, then the message.</summary>
public static class RelayWire
{
    private const int HeaderSize = 16;
    private const int HeaderLengthAt = 4;
    private const int ServiceAt = 6;
    private const int MessageIdAt = 14;
    private const ushort SyncService = 7;

    public static byte[] Encode(IMessage message)
    {
        var packet = new byte[HeaderSize + message.CalculateSize()];
        BinaryPrimitives.WriteInt32BigEndian(packet, packet.Length);
        packet[HeaderLengthAt] = HeaderSize;
        BinaryPrimitives.WriteUInt16BigEndian(packet.AsSpan(ServiceAt), SyncService);
        BinaryPrimitives.WriteUInt16BigEndian(packet.AsSpan(MessageIdAt), RelayMessages.IdOf(message));
        message.WriteTo(packet.AsSpan(HeaderSize));
        return packet;
    }

    /// <exception cref="IOException">The stream has ended or broken, or the body is no such message.</exception>
    /// <exception cref="InvalidDataException">The header is wrong.</exception>
    public static async Task<IMessage> ReadAsync(Stream stream, int maxLength, CancellationToken cancellation)
    {
        var header = new byte[HeaderSize];
        await stream.ReadExactlyAsync(header, cancellation);
        var (length, headerLength) = (BinaryPrimitives.ReadInt32BigEndian(header), header[HeaderLengthAt]);
        var service = BinaryPrimitives.ReadUInt16BigEndian(header.AsSpan(ServiceAt));
        if (headerLength < HeaderSize || length < headerLength || length > maxLength || service != SyncService)
            throw new InvalidDataException("the packet's header is not valid");

        var parser = RelayMessages.ParserOf(BinaryPrimitives.ReadUInt16BigEndian(header.AsSpan(MessageIdAt)));
        var body = new byte[length - HeaderSize];
        await stream.ReadExactlyAsync(body, cancellation);
        // Unknown fields would otherwise be merged, kept and passed on without bound.
        return parser.WithDiscardUnknownFields(true).ParseFrom(body.AsSpan(headerLength - HeaderSize));
    }
}
