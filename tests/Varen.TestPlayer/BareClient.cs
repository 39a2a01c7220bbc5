using System.Net;
using System.Net.Sockets;
using Google.Protobuf;

namespace VarenClient.Tests;

/// <summary>A connection to the relay with no game behind it.</summary>
public sealed class BareClient : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly TcpClient m_Client = new() { NoDelay = true };

    public BareClient(int port, IMessage? first = null)
    {
        m_Client.Connect(IPAddress.Loopback, port);
        if (first is not null)
            Send(first);
    }

    public void Send(IMessage message) => Send(RelayWire.Encode(message));

    public void Send(byte[] bytes) => m_Client.GetStream().Write(bytes);

    /// <summary>Passes over everything else.</summary>
    /// <exception cref="IOException">The relay has ended the connection.</exception>
    public async Task<T> Receive<T>(Func<T, bool>? matches = null)
    {
        using var deadline = new CancellationTokenSource(Patience);
        while (true)
        {
            var message = await RelayWire.ReadAsync(m_Client.GetStream(), TcpChannel.MaxPacketLength, deadline.Token);
            if (message is T wanted && (matches?.Invoke(wanted) ?? true))
                return wanted;
        }
    }

    /// <summary>Returns once the relay has dealt with all that was sent.</summary>
    public Task Settle()
    {
        Send(new HeartBeat());
        return Receive<HeartBeat>();
    }

    /// <summary>Waits for its seat, and says that it has loaded.</summary>
    public async Task<SeatGrant> GetReady()
    {
        var seat = await Receive<SeatGrant>();
        Send(new LoadingReport { Percent = 100 });
        return seat;
    }

    public void Dispose() => m_Client.Dispose();
}
