namespace VarenClient.Curve;

/// <summary>A path measured in advance, which answers where a given distance along it leads.</summary>
public sealed class LCurveMath
{
    public LFloat CachedLength;
    public List<LCurveSection> LSectionInfos = [];

    /// <summary>Measures the line through the points: one straight section from each to the next.</summary>
    public static LCurveMath FromPoints(IReadOnlyList<LVector2> points)
    {
        var curve = new LCurveMath();
        for (var i = 1; i < points.Count; i++)
            curve.AddStraightSection(points[i - 1], points[i]);
        return curve;
    }

    public LVector2 CalcByDistance(LFloat distance)
    {
        BinarySearchByDistance(distance, out var position);
        return position;
    }

    public void BinarySearchByDistance(LFloat distance, out LVector2 position)
    {
        position = LVector2.zero;
        if (LSectionInfos.Count == 0)
            return;

        distance = LMath.Clamp(distance, LFloat.zero, CachedLength);
        var section = LSectionInfos[FindSectionIndexByDistance(distance)];
        section.CalcByDistance(distance - section.DistanceFromStartToOrigin, out position);
    }

    /// <summary>A distance on the border of two sections belongs to whichever is probed first.</summary>
    public int FindSectionIndexByDistance(LFloat distance) =>
        Bisection.Find(LSectionInfos, distance, CompareWithSection);

    private void AddStraightSection(LVector2 start, LVector2 end)
    {
        var length = (end - start).magnitude;
        LSectionInfos.Add(
            new LCurveSection
            {
                DistanceFromStartToOrigin = CachedLength,
                DistanceFromEndToOrigin = CachedLength + length,
                LSectionPoints =
                [
                    new() { Position = start },
                    new() { Position = end, DistanceToSectionStart = length },
                ],
            }
        );
        CachedLength += length;
    }

    private static int CompareWithSection(List<LCurveSection> sections, int index, LFloat distance)
    {
        if (distance < sections[index].DistanceFromStartToOrigin)
            return -1;
        return distance <= sections[index].DistanceFromEndToOrigin ? 0 : 1;
    }
}
