using Google.Protobuf;

namespace VarenClient;

/// <summary>The server has logged the player out. Only the script module fires it.</summary>
public sealed class ReceiveLogoutEventArgs : AppEventArgs<ReceiveLogoutEventArgs>
{
    public IMessage? Message { get; private set; }

    public static ReceiveLogoutEventArgs Create(IMessage? message)
    {
        var args = Take();
        args.Message = message;
        return args;
    }
}
