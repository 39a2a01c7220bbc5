/*
 * Turns a distance within one section into a position. LCurveMath picks the section, takes its
 * start off the path distance and calls CalcByDistance. Two points are blended directly; for
 * longer lists FindPointIndexByDistance picks a piece through Bisection and PointOnPiece blends
 * its ends. The search needs points whose DistanceToSectionStart never falls from one to the next.
 */
namespace VarenClient.Curve;

/// <summary>A stretch of a path: its points in order, and where along the whole path it starts and ends.</summary>
public sealed class LCurveSection
{
    public LFloat DistanceFromStartToOrigin;
    public LFloat DistanceFromEndToOrigin;
    public List<LCurveSectionPoint> LSectionPoints = [];

    public LFloat Distance => DistanceFromEndToOrigin - DistanceFromStartToOrigin;

    /// <summary>
    /// The two-point case divides by Distance: in a section from 10 to 14, a distance of 1 lies a
    /// quarter of the way along. A single point takes the last case and gives its own position.
    /// </summary>
    public void CalcByDistance(LFloat distanceWithinSection, out LVector2 position) =>
        position = LSectionPoints switch
        {
            [] => LVector2.zero,
            [var start, var end] => LVector2.Lerp(start.Position, end.Position, distanceWithinSection / Distance),
            _ => PointOnPiece(FindPointIndexByDistance(distanceWithinSection.ToLong()), distanceWithinSection),
        };

    /// <summary>The point that starts the piece holding a distance, judged in whole units only.</summary>
    public int FindPointIndexByDistance(float distanceWithinSection) =>
        Bisection.Find(LSectionPoints, distanceWithinSection, CompareWithPiece);

    private static int CompareWithPiece(List<LCurveSectionPoint> points, int index, float distance)
    {
        if (points[index].DistanceToSectionStart.ToLong() > distance)
            return -1;
        // With points at 0, 4 and 9, a distance of 4 fits both pieces; index 1 is probed first and
        // wins.
        return index == points.Count - 1 || points[index + 1].DistanceToSectionStart.ToLong() >= distance ? 0 : 1;
    }

    private LVector2 PointOnPiece(int index, LFloat distance)
    {
        var start = LSectionPoints[index];
        // The last point has no next one to blend with.
        if (index == LSectionPoints.Count - 1)
            return start.Position;

        var end = LSectionPoints[index + 1];
        var length = end.DistanceToSectionStart - start.DistanceToSectionStart;
        return LVector2.Lerp(start.Position, end.Position, (distance - start.DistanceToSectionStart) / length);
    }
}
