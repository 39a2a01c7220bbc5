namespace VarenClient.Collision2D;

public static partial class Utils
{
    // The precision of the inverse direction. A segment's direction is its whole length, so it needs more digits.
    private const long RayPrecision = 1000;
    private const long SegmentPrecision = 1000000;

    public static bool TestSegmentAABB(LVector2 p1, LVector2 p2, LVector2 min, LVector2 max) =>
        new SlabClip(LFloat.one, SegmentPrecision).ToBox(p1, p2 - p1, min, max);

    /// <summary>Tests in the frame that a counter-clockwise turn by <paramref name="deg"/> makes upright.</summary>
    public static bool TestSegmentOBB(LVector2 p1, LVector2 p2, LVector2 center, LVector2 size, LFloat deg) =>
        TestSegmentAABB((p1 - center).Rotate(deg), (p2 - center).Rotate(deg), -size, size);

    public static bool TestRayAABB(LVector2 origin, LVector2 direction, LVector2 min, LVector2 max, out LFloat tmin)
    {
        var clip = new SlabClip(LFloat.FLT_MAX, RayPrecision);
        var isHit = clip.ToBox(origin, direction, min, max);
        tmin = clip.Entry;
        return isHit;
    }

    /// <inheritdoc cref="TestSegmentOBB"/>
    public static bool TestRayOBB(
        LVector2 origin,
        LVector2 direction,
        LVector2 center,
        LVector2 size,
        LFloat deg,
        out LFloat tmin
    ) => TestRayAABB((origin - center).Rotate(deg), direction.Rotate(deg), -size, size, out tmin);

    /// <summary>The t at which o + t * d1 meets the segment, or -1.</summary>
    public static LFloat TestRaySegment(LVector2 o, LVector2 d1, LVector2 p2, LVector2 p3)
    {
        var area = LVector2.Cross(d1, p3 - p2);
        if (area == 0)
            return LFloat.negOne;

        var alongRay = LVector2.Cross(p2 - o, p3 - p2) / area;
        var alongSegment = LVector2.Cross(p2 - o, d1) / area;
        return alongRay >= 0 && alongSegment >= 0 && alongSegment <= 1 ? alongRay : LFloat.negOne;
    }

    /// <summary>The fraction of the way from p0 to p1 at which the segments cross, or -1.</summary>
    public static LFloat TestSegmentSegment(LVector2 p0, LVector2 p1, LVector2 p2, LVector2 p3)
    {
        var t = TestRaySegment(p0, p1 - p0, p2, p3);
        return t <= 1 ? t : LFloat.negOne;
    }

    /// <summary>End points count only when the second segment points to the left of the first.</summary>
    public static bool IntersectSegment(
        LVector2 seg1Src,
        LVector2 seg1Vec,
        LVector2 seg2Src,
        LVector2 seg2Vec,
        out LVector2 interPoint
    )
    {
        interPoint = LVector2.zero;
        var area = LVector2.RawCross(seg1Vec, seg2Vec);
        var alongFirst = LVector2.RawCross(seg2Vec, seg1Src - seg2Src);
        var alongSecond = LVector2.RawCross(seg1Vec, seg1Src - seg2Src);
        if (!IsFractionOf(area, alongFirst) || !IsFractionOf(area, alongSecond))
            return false;

        var point = seg1Src + seg1Vec * (LFloat.FromRaw(alongFirst) / LFloat.FromRaw(area));
        interPoint = new(LMath.Narrow(point.x), LMath.Narrow(point.y));
        return true;
    }

    private static bool IsFractionOf(long whole, long part) =>
        whole > 0 ? 0 <= part && part <= whole : whole < part && part < 0;
}
