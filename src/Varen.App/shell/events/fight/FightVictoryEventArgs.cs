namespace VarenClient;

/// <summary>The fight is won, and is playing out its last moments.</summary>
public sealed class FightVictoryEventArgs : AppEventArgs<FightVictoryEventArgs>
{
    public bool ChangeSpeed { get; private set; }

    public static FightVictoryEventArgs Create(bool changeSpeed)
    {
        var args = Take();
        args.ChangeSpeed = changeSpeed;
        return args;
    }
}
