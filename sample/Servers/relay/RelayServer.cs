using System.Net;
using System.Net.Sockets;

namespace VarenClient.Servers;

/// <summary>Pairs players and relays their inputs as frames, on a free port of the loopback address.</summary>
/// <remarks>One lock guards all its state, and nothing under that lock waits.</remarks>
public sealed partial class RelayServer : IDisposable
{
    private const int MaxPeers = 256;

    private static readonly TimeSpan Beat = TimeSpan.FromMilliseconds(4);
    private static readonly TimeSpan LongestSilence = TimeSpan.FromSeconds(30);

    private readonly Lock m_Lock = new();
    private readonly TcpListener m_Listener = new(IPAddress.Loopback, 0);
    private readonly PeriodicTimer m_Timer = new(Beat);
    private readonly HashSet<Peer> m_Peers = [];
    private readonly RelayOptions m_Options;
    private bool m_IsDisposed;

    public RelayServer(RelayOptions options)
    {
        m_Options = options;
        m_Listener.Start();
        EndPoint = (IPEndPoint)m_Listener.LocalEndpoint;
        _ = Task.Run(AcceptAll);
        _ = Task.Run(KeepTime);
    }

    public IPEndPoint EndPoint { get; }

    /// <summary>The fights that are still running are lost.</summary>
    public void Dispose()
    {
        lock (m_Lock)
        {
            m_IsDisposed = true;
            m_Timer.Dispose();
            m_Listener.Dispose();
            foreach (var peer in m_Peers.ToArray())
                peer.Dispose();
        }
    }

    private async Task AcceptAll()
    {
        while (!m_IsDisposed)
        {
            try
            {
                _ = Serve(await m_Listener.AcceptSocketAsync());
            }
            catch (Exception error) when (error is SocketException or InvalidOperationException)
            {
                // The listener was closed, a connection broke before it was accepted, or the system is out of handles.
                await Task.Delay(Beat);
            }
        }
    }

    private async Task Serve(Socket socket)
    {
        // Off the accepting loop, which a peer that never pauses would hold up.
        await Task.Yield();
        using var accepted = socket;
        socket.NoDelay = true;
        using var peer = new Peer(socket) { LastHeard = m_Options.WaitClock.GetTimestamp() };
        lock (m_Lock)
        {
            if (m_IsDisposed || m_Peers.Count >= MaxPeers)
                return;
            m_Peers.Add(peer);
        }

        try
        {
            await peer.Serve(Handle);
        }
        finally
        {
            Forget(peer);
        }
    }

    private void Forget(Peer peer)
    {
        lock (m_Lock)
        {
            m_Peers.Remove(peer);
            m_Waiting.RemoveAll(waiting => waiting.Peer == peer);
            peer.Seat?.Vacate();
        }
    }

    private async Task KeepTime()
    {
        while (await m_Timer.WaitForNextTickAsync())
        {
            lock (m_Lock)
            {
                DropSilentPeers();
                m_Fights.ForEach(fight => fight.Update());
                m_Fights.FindAll(fight => fight.IsOver).ForEach(End);
            }
        }
    }

    private void DropSilentPeers()
    {
        foreach (var peer in m_Peers.Where(IsSilent).ToArray())
            peer.Dispose();

        bool IsSilent(Peer peer) => m_Options.WaitClock.GetElapsedTime(peer.LastHeard) > LongestSilence;
    }

    // The host's work, and its faults, stay away from the other fights' frames.
    private void End(RelayFight fight)
    {
        m_Fights.Remove(fight);
        foreach (var seat in fight.Seats)
            seat.GiveUp();
        if (fight.HasStarted && m_Options.OnFightEnded is { } take)
            _ = Task.Run(() => Hand(fight, take));
    }

    private void Hand(RelayFight fight, Action<FightReport> take)
    {
        try
        {
            take(fight.Report());
        }
        catch (Exception fault)
        {
            m_Options.OnFault?.Invoke(Faults.Line("A fight's report was lost", fault));
        }
    }
}
