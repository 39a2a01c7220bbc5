namespace VarenClient.Curve;

/// <summary>A corner of a path, with the distance travelled to it from the start of its section.</summary>
public sealed class LCurveSectionPoint
{
    public LVector2 Position;
    public LFloat DistanceToSectionStart;
}
