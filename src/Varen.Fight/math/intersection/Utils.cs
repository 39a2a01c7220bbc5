namespace VarenClient.Collision2D;

/// <summary>Exact overlap and ray tests in the fight plane.</summary>
/// <remarks>
/// A box is its centre, a bounding radius for early rejection and its half size; an oriented box also has a unit up
/// vector. Boxes that touch overlap.
/// </remarks>
public static partial class Utils
{
    public static bool TestCircleCircle(LVector2 posA, LFloat rA, LVector2 posB, LFloat rB) =>
        LMath.Sqr(rA + rB) >= (posA - posB).sqrMagnitude;

    public static bool TestCircleAABB(LVector2 posA, LFloat rA, LVector2 posB, LFloat rB, LVector2 sizeB) =>
        TestCircleCircle(posA, rA, posB, rB) && CircleCutsBox(posA - posB, rA, sizeB);

    public static bool TestCircleOBB(LVector2 posA, LFloat rA, LVector2 posB, LFloat rB, LVector2 sizeB, LVector2 up) =>
        TestCircleCircle(posA, rA, posB, rB) && CircleCutsBox(InFrame(posA - posB, up), rA, sizeB);

    public static bool TestAABBAABB(
        LVector2 posA,
        LFloat rA,
        LVector2 sizeA,
        LVector2 posB,
        LFloat rB,
        LVector2 sizeB
    ) => TestCircleCircle(posA, rA, posB, rB) && IsWithin(posA - posB, sizeA + sizeB);

    public static bool TestAABBOBB(
        LVector2 posA,
        LFloat rA,
        LVector2 sizeA,
        LVector2 posB,
        LFloat rB,
        LVector2 sizeB,
        LVector2 upB
    ) =>
        TestCircleCircle(posA, rA, posB, rB)
        && IsWithin(posA - posB, sizeA + TiltedSize(sizeB, upB))
        && IsWithin(InFrame(posA - posB, upB), sizeB + TiltedSize(sizeA, upB));

    public static bool TestOBBOBB(
        LVector2 posA,
        LFloat rA,
        LVector2 sizeA,
        LVector2 upA,
        LVector2 posB,
        LFloat rB,
        LVector2 sizeB,
        LVector2 upB
    )
    {
        if (!TestCircleCircle(posA, rA, posB, rB))
            return false;

        var tilt = InFrame(upB, upA);
        return IsWithin(InFrame(posA - posB, upA), sizeA + TiltedSize(sizeB, tilt))
            && IsWithin(InFrame(posA - posB, upB), sizeB + TiltedSize(sizeA, tilt));
    }

    /// <summary>A vector measured along the right and up axes of a box.</summary>
    private static LVector2 InFrame(LVector2 vector, LVector2 up) =>
        new(LVector2.Cross(vector, up), LVector2.Dot(vector, up));

    /// <summary>The half size of the upright box around a tilted one.</summary>
    private static LVector2 TiltedSize(LVector2 size, LVector2 up)
    {
        var (sin, cos) = (LMath.Abs(up.x), LMath.Abs(up.y));
        return new(sin * size.y + cos * size.x, cos * size.y + sin * size.x);
    }

    private static bool IsWithin(LVector2 offset, LVector2 size) =>
        LMath.Abs(offset.x) <= size.x && LMath.Abs(offset.y) <= size.y;

    private static bool CircleCutsBox(LVector2 offset, LFloat radius, LVector2 size)
    {
        var gap = LVector2.Max(new LVector2(LMath.Abs(offset.x), LMath.Abs(offset.y)) - size, LVector2.zero);
        return LMath.Sqr(gap.x) + LMath.Sqr(gap.y) < LMath.Sqr(radius);
    }
}
