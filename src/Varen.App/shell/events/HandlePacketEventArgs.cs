/*
 * Carries an arrived packet from its channel to the listeners in a pooled event. Create sets all
 * three properties, and Clear lets go of the message so that the pooled object does not keep it
 * alive.
 */
using Google.Protobuf;

namespace VarenClient;

/// <summary>A packet has arrived on a channel.</summary>
public sealed class HandlePacketEventArgs : AppEventArgs<HandlePacketEventArgs>
{
    public string Channel { get; private set; } = "";
    public ushort MessageId { get; private set; }
    public IMessage? Message { get; private set; }

    public static HandlePacketEventArgs Create(string channel, ushort messageId, IMessage? message)
    {
        var args = Take();
        args.Channel = channel;
        args.MessageId = messageId;
        args.Message = message;
        return args;
    }

    public override void Clear() => (Message, MessageId) = (null, 0);
}
