/*
 * Reports a score and where it was made, both of which Create sets anew on a pooled object.
 */
namespace VarenClient;

/// <summary>Marbles have scored.</summary>
public sealed class MarbleAddScoreEventArgs : AppEventArgs<MarbleAddScoreEventArgs>
{
    public LVector2 Pos { get; private set; }
    public int Score { get; private set; }

    public static MarbleAddScoreEventArgs Create(LVector2 pos, int score)
    {
        var args = Take();
        args.Pos = pos;
        args.Score = score;
        return args;
    }
}
