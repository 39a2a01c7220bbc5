namespace VarenClient;

/// <summary>Turns each packet of one channel into an event for the script module.</summary>
public sealed class PacketHandler(string channel)
{
    /// <summary>No packet has this id: the handler is its channel's default one.</summary>
    public int Id => 0;

    public string Channel => channel;

    public void Handle(object sender, Packet packet)
    {
        var received = (PacketBase)packet;
        var news = HandlePacketEventArgs.Create(channel, received.MessageId, received.Message);
        // Lockstep frames must not wait for anything.
        if (channel == NetworkChannel.Sync)
            GameEntry.Event.FireNow(sender, news);
        else
            GameEntry.Event.Fire(sender, news);
    }
}
