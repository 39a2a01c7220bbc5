/*
 * Blends two rotations. The blends first flip the second quaternion to the short side; the clamped
 * forms only limit t to 0..1 and forward to the unclamped ones.
 */
namespace VarenClient.FixedPoint;

public partial record struct LQuaternion
{
    public static LQuaternion Lerp(LQuaternion a, LQuaternion b, LFloat t) => LerpUnclamped(a, b, LMath.Clamp01(t));

    public static LQuaternion LerpUnclamped(LQuaternion a, LQuaternion b, LFloat t)
    {
        b = OnSideOf(a, b);
        return Normalized(new(LVector3.Lerp(a.Vector, b.Vector, t), a.w + (b.w - a.w) * t));
    }

    public static LQuaternion Slerp(LQuaternion a, LQuaternion b, LFloat t) => SlerpUnclamped(a, b, LMath.Clamp01(t));

    public static LQuaternion SlerpUnclamped(LQuaternion q1, LQuaternion q2, LFloat t)
    {
        q2 = OnSideOf(q1, q2);
        var cosine = Dot(q1, q2);
        // At cosine 1 the angle and its sine are 0, and 1 / 0 gives 0 here, which would zero the
        // whole result. At 0.999 the angle is already 0.062.
        if (cosine >= 1)
            return Lerp(q1, q2, t);

        var angle = LMath.Acos(cosine);
        var scale = 1 / LMath.Sin(angle);
        var (weight1, weight2) = (LMath.Sin(angle * (1 - t)), LMath.Sin(angle * t));
        return new((q1.Vector * weight1 + q2.Vector * weight2) * scale, (q1.w * weight1 + q2.w * weight2) * scale);
    }

    public static LQuaternion RotateTowards(LQuaternion from, LQuaternion to, LFloat maxDegreesDelta)
    {
        var angle = Angle(from, to);
        // Equal rotations would divide by 0 and give t = 0. Otherwise 30 of 90 degrees gives t =
        // 0.333, and the cap at 1 prevents overshoot.
        return angle == 0 ? to : SlerpUnclamped(from, to, LMath.Min(LFloat.one, maxDegreesDelta / angle));
    }

    /// <summary>q and -q are the same rotation: this is the one that lies the short way from <paramref name="start"/>.</summary>
    private static LQuaternion OnSideOf(LQuaternion start, LQuaternion q) =>
        Dot(start, q) < 0 ? new(-q.Vector, -q.w) : q;
}
