namespace VarenClient.Platform;

/// <summary>Knows the wire format of one channel. It is called on the main thread only.</summary>
public interface IChannelHelper
{
    int PacketHeaderLength { get; }

    void Initialize(TcpChannel networkChannel);

    void Shutdown();

    /// <summary>The channel has a new socket, which is about to connect.</summary>
    void PrepareForConnecting();

    /// <returns>Whether one was sent, so that an answer is due.</returns>
    bool SendHeartBeat();

    bool Serialize(Packet packet, Stream destination);

    /// <returns>None for a malformed header.</returns>
    IPacketHeader? DeserializePacketHeader(Stream source, out object? customErrorData);

    /// <returns>None for a malformed packet.</returns>
    Packet? DeserializePacket(IPacketHeader header, Stream source, out object? customErrorData);
}

/// <summary>What a channel must know of a header.</summary>
public interface IPacketHeader
{
    /// <summary>The number of bytes that follow the header.</summary>
    int PacketLength { get; }
}
