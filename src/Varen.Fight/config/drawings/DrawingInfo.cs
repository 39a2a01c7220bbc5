/*
 * Plain data keyed by DrawingId, with separate points for story and fight; the scale starts at 1,
 * so leaving it unset does not give 0.
 */
using System.Numerics;

namespace VarenClient;

/// <summary>A portrait for stories and fight shows.</summary>
public sealed class DrawingInfo : BaseInfo
{
    public int DrawingId;
    public string HeroName = "";
    public string DrawingName = "";
    public bool IsFaceRight;
    public Vector2 StoryDrawingPoint;
    public float DrawingScale = 1;
    public Vector2 FightDrawingPoint;
    public string Age = "";
    public string Gender = "";

    public override int GetId() => DrawingId;
}
