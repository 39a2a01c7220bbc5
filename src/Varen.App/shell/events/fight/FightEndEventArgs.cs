/*
 * Passes the winning team's number to listeners in a pooled event, which Create fills and Clear
 * sets to 0.
 */
namespace VarenClient;

/// <summary>The fight is over.</summary>
public sealed class FightEndEventArgs : AppEventArgs<FightEndEventArgs>
{
    public int VictoryTeam { get; private set; }

    public static FightEndEventArgs Create(int victoryTeam)
    {
        var args = Take();
        args.VictoryTeam = victoryTeam;
        return args;
    }

    public override void Clear() => VictoryTeam = 0;
}
