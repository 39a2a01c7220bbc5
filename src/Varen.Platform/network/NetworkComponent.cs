namespace VarenClient.Platform;

/// <summary>The app's TCP channels. They are polled each frame, so no other thread ever sees a packet.</summary>
public sealed class NetworkComponent : FrameworkComponent
{
    // Replaced rather than changed, because a packet's handler may create and destroy channels.
    private TcpChannel[] m_Channels = [];

    /// <exception cref="InvalidOperationException">There is a channel of that name.</exception>
    public TcpChannel CreateChannel(string name, IChannelHelper helper)
    {
        if (Array.Exists(m_Channels, other => other.Name == name))
            throw new InvalidOperationException($"There is a channel \"{name}\" already.");

        var channel = new TcpChannel(name, helper, Components);
        m_Channels = [.. m_Channels, channel];
        helper.Initialize(channel);
        return channel;
    }

    /// <summary>Closes the channel, shuts its helper down and frees its name.</summary>
    public void DestroyChannel(TcpChannel channel)
    {
        if (!m_Channels.Contains(channel))
            return;

        m_Channels = Array.FindAll(m_Channels, other => other != channel);
        channel.Close();
        channel.Helper.Shutdown();
    }

    protected internal override void OnUpdate(float seconds)
    {
        foreach (var channel in m_Channels)
            channel.Update(Engine.Clock.UnscaledDelta);
    }

    protected override void OnDestroy() => Array.ForEach(m_Channels, DestroyChannel);
}
