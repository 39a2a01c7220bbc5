/*
 * Passes the team's new mode to listeners in a pooled event, which Clear puts back to
 * TeamMode.Normal.
 */
namespace VarenClient;

/// <summary>The team has changed its mode.</summary>
public sealed class TeamModeChangeEventArgs : AppEventArgs<TeamModeChangeEventArgs>
{
    public TeamMode Mode { get; private set; }

    public static TeamModeChangeEventArgs Create(TeamMode mode)
    {
        var args = Take();
        args.Mode = mode;
        return args;
    }

    public override void Clear() => Mode = TeamMode.Normal;
}
