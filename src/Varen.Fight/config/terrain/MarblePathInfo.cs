using VarenClient.Curve;

namespace VarenClient;

/// <summary>The path and the goal of a marble chain.</summary>
public sealed class MarblePathInfo
{
    public LCurveMath LCurveMath = new(); // in JSON, "Points" may stand in its place: the path's corners in order
    public LVector2 ShooterPos;
    public int BallColorCount;
    public int TargetScore;
    public int SameColorProbability = -1; // percent chance that a ball repeats the last colour; -1 takes FightConfig's
}
