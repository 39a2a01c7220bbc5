using System.Net.Sockets;

namespace VarenClient.Platform;

/// <summary>One connection that carries packets. No call blocks, and what goes wrong is told by an event.</summary>
public sealed partial class TcpChannel
{
    private readonly ComponentRegistry m_Components;
    private Task? m_Connecting;
    private float m_SecondsSinceHeartBeat;
    private int m_UnansweredHeartBeats;

    internal TcpChannel(string name, IChannelHelper helper, ComponentRegistry components) =>
        (Name, Helper, m_Components) = (name, helper, components);

    public string Name { get; }

    /// <summary>From <see cref="Connect"/> to <see cref="Close"/>.</summary>
    public Socket? Socket { get; private set; }

    public bool IsConnected { get; private set; }

    /// <summary>In seconds of real time.</summary>
    public float HeartBeatInterval { get; set; } = 1;

    /// <summary>Gets the channel and each packet that arrives on it.</summary>
    public Action<object, Packet>? DefaultHandler { get; set; }

    internal IChannelHelper Helper { get; }

    /// <summary>Closes the connection that there is, and starts another.</summary>
    public void Connect(string host, int port)
    {
        Close();
        Socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        Helper.PrepareForConnecting();
        m_Connecting = ConnectAsync(Socket, host, port);
    }

    public void Close()
    {
        if (Socket is not { } socket)
            return;

        Stop();
        Socket = null;
        socket.Dispose();
        Fire(new ChannelClosedEvent { Channel = this });
    }

    internal void Update(float seconds)
    {
        if (m_Connecting is { IsCompleted: true } outcome)
            FinishConnecting(outcome);
        Flush();
        Receive();
        KeepAlive(seconds);
    }

    private void KeepAlive(float seconds)
    {
        if (!IsConnected || (m_SecondsSinceHeartBeat += seconds) < HeartBeatInterval)
            return;

        // One at a time, so that a single stalled frame cannot pass for a long silence.
        m_SecondsSinceHeartBeat = 0;
        if (m_UnansweredHeartBeats > 0)
            Fire(new ChannelMissedHeartBeatEvent { Channel = this, MissCount = m_UnansweredHeartBeats });
        m_Components.Log.Guard(SendHeartBeat);
    }

    // Inside a task, a wrong address fails as a refused connection does.
    private static async Task ConnectAsync(Socket socket, string host, int port) =>
        await socket.ConnectAsync(host, port).ConfigureAwait(false);

    private void FinishConnecting(Task outcome)
    {
        m_Connecting = null;
        if (!outcome.IsCompletedSuccessfully)
        {
            Fail($"cannot connect: {outcome.Exception?.GetBaseException().Message}");
            return;
        }

        Socket!.Blocking = false;
        IsConnected = true;
        Fire(new ChannelConnectedEvent { Channel = this });
    }

    private void SendHeartBeat()
    {
        if (Helper.SendHeartBeat())
            m_UnansweredHeartBeats++;
    }

    private void Fail(string problem)
    {
        Stop();
        Fire(new ChannelErrorEvent { Channel = this, ErrorMessage = $"channel \"{Name}\": {problem}" });
    }

    private void Stop()
    {
        (IsConnected, m_Connecting, m_Header) = (false, null, null);
        (m_SecondsSinceHeartBeat, m_UnansweredHeartBeats, m_SentBytes) = (0, 0, 0);
        m_Incoming.SetLength(0);
        m_Outgoing.SetLength(0);
    }

    private void Fire(GameEvent news) => m_Components.Get<EventComponent>().Fire(this, news);
}
