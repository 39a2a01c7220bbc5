/*
 * Each update sets the markers, rotation and position afresh from the shooter's data, so the view
 * keeps no state of its own.
 */
namespace VarenClient;

/// <summary>Draws the marble shooter, with the colour of its next ball.</summary>
public sealed class MarbleShooterView : EntityLogicView<MarbleShooterEntity>
{
    private const int Upright = 90;

    private static readonly string[] MarkerNames = ["1", "2", "3", "4", "5", "6"];

    protected override void UpdateByData(bool onShow, float elapseSeconds)
    {
        // Marker i stands for colour i + 1: colour 3 switches on "3" alone, and colour 0 none.
        for (var i = 0; i < MarkerNames.Length; i++)
            Child(MarkerNames[i])?.Active = (int)Data.NextBallColor == i + 1;
        // An angle of 90 gives no rotation, and 120 gives 30.
        Node.Rotation = (Data.Transform.Deg - Upright).ToFloat();
        SmoothTransform(Data.Transform.Pos, elapseSeconds, onShow);
        Puppet?.Advance(elapseSeconds);
    }
}
