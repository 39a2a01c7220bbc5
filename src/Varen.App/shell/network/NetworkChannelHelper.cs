/*
 * Ties one TcpChannel to its packet handler, the app's events and the script module. Initialize
 * stores the channel, installs the handler and subscribes to two events; Shutdown takes the
 * subscriptions back and forgets the channel. In between, PrepareForConnecting sizes the socket's
 * buffers, and an error or too many missed heartbeats closes the channel.
 */
using System.Runtime.CompilerServices;

namespace VarenClient;

/// <summary>Serves one of the script module's channels. Reconnecting is the module's business.</summary>
public sealed partial class NetworkChannelHelper : IChannelHelper
{
    private const int MissesToClose = 10;
    private const int ReceiveBufferBytes = 262144;
    private const int SendBufferBytes = 65536;
    private const string DeserializeMessage = "DeserializeMessage";
    private const string NetworkManager = "VarenClient.Game.NetworkManager";

    private TcpChannel? m_NetworkChannel;

    public void Initialize(TcpChannel networkChannel)
    {
        m_NetworkChannel = networkChannel;
        networkChannel.DefaultHandler = new PacketHandler(networkChannel.Name).Handle;
        GameEntry.Event.Subscribe<ChannelMissedHeartBeatEvent>(OnMissedHeartBeat);
        GameEntry.Event.Subscribe<ChannelErrorEvent>(OnError);
        CompileDeserializer();
    }

    public void Shutdown()
    {
        GameEntry.Event.Unsubscribe<ChannelMissedHeartBeatEvent>(OnMissedHeartBeat);
        GameEntry.Event.Unsubscribe<ChannelErrorEvent>(OnError);
        m_NetworkChannel = null;
    }

    public void PrepareForConnecting()
    {
        // Does nothing before Initialize, after Shutdown or while the channel has no socket.
        if (m_NetworkChannel?.Socket is { } socket)
            (socket.ReceiveBufferSize, socket.SendBufferSize) = (ReceiveBufferBytes, SendBufferBytes);
    }

    /// <summary>The module builds and sends the packet itself.</summary>
    public bool SendHeartBeat()
    {
        GameEntry.Script.Call("SendHeartBeat");
        return true;
    }

    // Now, so that the first packet does not wait for the compiler.
    private static void CompileDeserializer()
    {
        var manager = GameEntry.Script.GetGameTypes().Find(type => type.FullName == NetworkManager);
        // Only a warm-up: if the type or the method is not found, this step is passed over without
        // an error.
        if (manager?.GetMethod(DeserializeMessage) is { } method)
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }

    private void OnMissedHeartBeat(ChannelMissedHeartBeatEvent missed)
    {
        // The event names its channel, so misses on another helper's channel are ignored here. A
        // count of 9 is let pass, 10 closes.
        if (missed.Channel == m_NetworkChannel && missed.MissCount >= MissesToClose)
            missed.Channel.Close();
    }

    private void OnError(ChannelErrorEvent error)
    {
        if (error.Channel == m_NetworkChannel)
            error.Channel.Close();
    }
}
