using System.Net.Sockets;
using System.Threading.Channels;
using Google.Protobuf;

namespace VarenClient.Servers;

/// <summary>One connection to the relay. Sending never waits: a peer that falls too far behind is cut off.</summary>
internal sealed class Peer(Socket socket) : IDisposable
{
    private const int MaxPacketLength = 512;

    // Two minutes of frames and pings. Each is a few bytes, but for the one answer with the missed frames.
    private const int MaxUnsentPackets = 5000;

    private readonly NetworkStream m_Stream = new(socket, ownsSocket: true);
    private readonly Channel<byte[]> m_Unsent = Channel.CreateBounded<byte[]>(MaxUnsentPackets);

    public Seat? Seat { get; set; }

    /// <summary>It has had every frame so far, and gets each new one.</summary>
    public bool IsFollowing { get; set; }

    /// <summary>A connection is good for one request for a seat.</summary>
    public bool HasAsked { get; set; }

    public long LastHeard { get; set; }

    public void Send(IMessage message)
    {
        if (!m_Unsent.Writer.TryWrite(RelayWire.Encode(message)))
            Dispose();
    }

    /// <summary>Ends when the connection does, or when a packet is malformed or out of place.</summary>
    public async Task Serve(Action<Peer, IMessage> handle)
    {
        var writing = WriteAll();
        try
        {
            while (true)
            {
                handle(this, await RelayWire.ReadAsync(m_Stream, MaxPacketLength, CancellationToken.None));
                // A few peers that never pause would otherwise keep every thread, and the frames would stall.
                await Task.Yield();
            }
        }
        catch (Exception error) when (error is IOException or InvalidDataException or ObjectDisposedException) { }
        finally
        {
            Dispose();
            await writing;
        }
    }

    public void Dispose()
    {
        m_Unsent.Writer.TryComplete();
        m_Stream.Dispose();
    }

    // A failure here leaves the reading to run out, as a farewell may still be waiting to be read.
    private async Task WriteAll()
    {
        try
        {
            await foreach (var packet in m_Unsent.Reader.ReadAllAsync())
                await m_Stream.WriteAsync(packet);
        }
        catch (Exception error) when (error is IOException or ObjectDisposedException) { }
    }
}
