namespace VarenClient;

/// <summary>A boss goes berserk after the delay.</summary>
public sealed class BossBerserkEventArgs : AppEventArgs<BossBerserkEventArgs>
{
    public int Delay { get; private set; }

    public static BossBerserkEventArgs Create(int delay)
    {
        var args = Take();
        args.Delay = delay;
        return args;
    }
}
