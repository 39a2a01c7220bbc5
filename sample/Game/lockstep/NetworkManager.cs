using Google.Protobuf;
using VarenClient.Relay;

namespace VarenClient.Game;

/// <summary>Keeps the channel to the relay open: a lost connection is made again, until that has failed for too long.</summary>
internal sealed class NetworkManager : IDisposable
{
    private const float SecondsBetweenAttempts = 0.5f;
    public const int SecondsToGiveUp = 15;

    private readonly Subscriptions m_Events = new();
    private readonly TcpChannel m_Channel = GameEntry.Network.CreateChannel(
        NetworkChannel.Sync,
        new NetworkChannelHelper()
    );
    private float m_SecondsToAttempt;
    private float m_SecondsUnheard;
    private string? m_LastError;

    public NetworkManager(Action onConnected, Action<IMessage?> onMessage)
    {
        m_Events.On<ChannelConnectedEvent>(news => IfOwn(news.Channel, onConnected));
        m_Events.On<ChannelErrorEvent>(news => IfOwn(news.Channel, () => Warn(news.ErrorMessage)));
        m_Events.On<HandlePacketEventArgs>(packet =>
        {
            if (packet.Sender != m_Channel)
                return;
            (m_SecondsUnheard, m_LastError) = (0, null);
            onMessage(packet.Message);
        });
    }

    /// <summary>The player has named a server, and that has a relay.</summary>
    public static bool HasRelay => GameEntry.Base.Options.Play.ServerUrl is not null && RelayAddress is not null;

    public bool IsConnected => m_Channel.IsConnected;

    /// <summary>The relay has not been heard for so long that it is taken to be gone.</summary>
    public bool HasGivenUp => m_SecondsUnheard > SecondsToGiveUp;

    /// <summary>Where the relay is, as the terminal is told.</summary>
    public static string Address => GameEntry.ServerData.LoginUrl;

    private static Uri? RelayAddress =>
        Uri.TryCreate(GameEntry.ServerData.LoginUrl, UriKind.Absolute, out var address)
        && address is { Scheme: "tcp", Port: > 0 }
            ? address
            : null;

    public static IMessage DeserializeMessage(ushort messageId, Stream source) =>
        RelayMessages.ParserOf(messageId).ParseFrom(source);

    /// <summary>What is sent without a connection is lost.</summary>
    public void Send(IMessage message)
    {
        var packet = GameEntry.Components.References.Take<PacketBase>();
        (packet.ServiceType, packet.MessageId, packet.Message) = (
            ServiceType.Sync,
            RelayMessages.IdOf(message),
            message
        );
        m_Channel.Send(packet);
    }

    public void Update(float realSeconds)
    {
        // A frame that has stalled says nothing about the relay.
        m_SecondsUnheard += MathF.Min(realSeconds, Clock.LongestFrame);
        if (m_Channel.Socket is not null || (m_SecondsToAttempt -= realSeconds) > 0 || RelayAddress is not { } address)
            return;

        m_SecondsToAttempt = SecondsBetweenAttempts;
        var server = GameEntry.ServerData;
        (server.ServerIp, server.ServerPort) = (address.IdnHost, address.Port);
        m_Channel.Connect(server.ServerIp, server.ServerPort);
    }

    public void Dispose()
    {
        m_Events.Dispose();
        GameEntry.Network.DestroyChannel(m_Channel);
    }

    private void IfOwn(TcpChannel channel, Action action)
    {
        if (channel == m_Channel)
            action();
    }

    private void Warn(string error)
    {
        if (error != m_LastError)
            Log.Warning(error);
        m_LastError = error;
    }
}
