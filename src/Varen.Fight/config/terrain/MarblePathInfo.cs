using VarenClient.Curve;
using VarenClient.FixedPoint;

namespace VarenClient;

/// <summary>The path and the goal of a marble chain.</summary>
public sealed class MarblePathInfo
{
    public LCurveMath LCurveMath = new(); // in JSON, simply the list of the path's points
    public LVector2 ShooterPos;
    public int BallColorCount;
    public int TargetScore;
    public int SameColorProbability = -1; // percent chance that a ball repeats the last colour; -1 takes FightConfig's
}
