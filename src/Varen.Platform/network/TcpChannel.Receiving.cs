/*
 * Cuts the byte stream of a connected socket into packets. Receive reads chunks, Take collects
 * them in m_Incoming up to the end of the current header or body, TryRead decodes that part, and
 * Deliver hands a finished packet to DefaultHandler. A null m_Header means that a header is being
 * collected, otherwise its body.
 */
using System.Net.Sockets;

namespace VarenClient.Platform;

public sealed partial class TcpChannel
{
    /// <summary>The longest body. Even for a shorter one, memory is taken only as its bytes arrive.</summary>
    public const int MaxPacketLength = 8 << 20;

    // A peer that never pauses must not keep the frame from ending.
    private const int MaxReadsPerFrame = 16;

    private readonly byte[] m_Chunk = new byte[16 << 10];

    /// <summary>What has arrived of the next header or, once that is read, of its body.</summary>
    private readonly MemoryStream m_Incoming = new();
    private IPacketHeader? m_Header;

    /// <summary>
    /// After a header with PacketLength 10 this is 10, as TryRead has emptied m_Incoming; once 4
    /// bytes of the body are in, it is 6.
    /// </summary>
    private int MissingBytes => (m_Header?.PacketLength ?? Helper.PacketHeaderLength) - (int)m_Incoming.Length;

    private void Receive()
    {
        for (var reads = 0; IsConnected && reads < MaxReadsPerFrame; reads++)
        {
            var count = Socket!.Receive(m_Chunk, SocketFlags.None, out var error);
            // WouldBlock also ends the loop here, but without failing the channel: there is
            // nothing more to read this frame.
            if (!WentThrough(error))
                return;

            m_UnansweredHeartBeats = 0;
            // Zero bytes mean that the other side has finished sending. Close clears IsConnected,
            // so Take then does nothing.
            if (count == 0)
                Close();
            Take(m_Chunk.AsSpan(0, count));
        }
    }

    // A handler may close the channel, after which the rest is for nobody.
    private void Take(ReadOnlySpan<byte> bytes)
    {
        // The second test completes an empty body: if a header with PacketLength 0 uses up the
        // chunk, its packet is still read now and does not wait for more bytes.
        while (IsConnected && (bytes.Length > 0 || MissingBytes == 0))
        {
            var count = Math.Min(bytes.Length, MissingBytes);
            m_Incoming.Write(bytes[..count]);
            bytes = bytes[count..];
            if (MissingBytes == 0 && TryRead() is { } packet)
                Deliver(packet);
        }
    }

    private Packet? TryRead()
    {
        try
        {
            m_Incoming.Position = 0;
            if (m_Header is { } header)
                return ReadBody(header);
            m_Header = ReadHeader();
        }
        catch (Exception error)
        {
            Fail($"malformed packet: {error.Message}");
        }
        finally
        {
            // Runs before the packet is delivered, and after a failure too, so the helper must not
            // read from this stream later.
            m_Incoming.SetLength(0);
        }
        return null;
    }

    private IPacketHeader ReadHeader()
    {
        var header = Helper.DeserializePacketHeader(m_Incoming, out var customErrorData);
        Pass(customErrorData);
        return header switch
        {
            null => throw new InvalidDataException("its header cannot be read"),
            { PacketLength: < 0 or > MaxPacketLength } => throw new InvalidDataException(
                $"its body claims {header.PacketLength} bytes, not 0 to {MaxPacketLength}"
            ),
            _ => header,
        };
    }

    private Packet ReadBody(IPacketHeader header)
    {
        m_Header = null;
        var packet = Helper.DeserializePacket(header, m_Incoming, out var customErrorData);
        Pass(customErrorData);
        return packet ?? throw new InvalidDataException("its header is not valid");
    }

    private void Pass(object? customErrorData)
    {
        if (customErrorData is not null)
            Fire(new ChannelCustomErrorEvent { Channel = this, CustomErrorData = customErrorData });
    }

    private void Deliver(Packet packet)
    {
        m_Components.Log.Guard(
            (Channel: this, Packet: packet),
            static arrival => arrival.Channel.DefaultHandler?.Invoke(arrival.Channel, arrival.Packet)
        );
        // Guard catches what the handler throws, so the packet is returned even then. Return
        // clears it for reuse, so a handler must not hold on to it.
        m_Components.References.Return(packet);
    }
}
