namespace VarenClient.Curve;

/// <summary>A path measured in advance, which answers where a given distance along it leads.</summary>
public sealed class LCurveMath
{
    public LFloat CachedLength;
    public List<LCurveSection> LSectionInfos = [];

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

    private static int CompareWithSection(List<LCurveSection> sections, int index, LFloat distance)
    {
        if (distance < sections[index].DistanceFromStartToOrigin)
            return -1;
        return distance <= sections[index].DistanceFromEndToOrigin ? 0 : 1;
    }
}
