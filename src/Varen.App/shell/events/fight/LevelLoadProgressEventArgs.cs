namespace VarenClient;

/// <summary>How far the fight has loaded, from 0 to 100.</summary>
public sealed class LevelLoadProgressEventArgs : AppEventArgs<LevelLoadProgressEventArgs>
{
    public int Progress { get; private set; }

    public static LevelLoadProgressEventArgs Create(int progress)
    {
        var args = Take();
        args.Progress = progress;
        return args;
    }

    public override void Clear() => Progress = 0;
}
