namespace VarenClient;

/// <summary>The fight's UI is to be shown or hidden.</summary>
public sealed class FightUIVisibleEventArgs : AppEventArgs<FightUIVisibleEventArgs>
{
    public bool Visible { get; private set; }

    public static FightUIVisibleEventArgs Create(bool visible)
    {
        var args = Take();
        args.Visible = visible;
        return args;
    }
}
