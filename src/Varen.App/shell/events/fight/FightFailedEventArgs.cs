namespace VarenClient;

/// <summary>The fight could not be loaded, or could not go on, and has been shut down.</summary>
public sealed class FightFailedEventArgs : AppEventArgs<FightFailedEventArgs>
{
    public string Message { get; private set; } = "";

    public static FightFailedEventArgs Create(string message)
    {
        var args = Take();
        args.Message = message;
        return args;
    }

    public override void Clear() => Message = "";
}
