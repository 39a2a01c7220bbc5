/*
 * Gives vector forms of the math helpers: products, blends and the placing of a local point in the
 * world. The Transform forms that take only forward derive the x axis from it and up. All of them
 * end in the form with three axes and a translation.
 */
namespace VarenClient.FixedPoint;

public static partial class LMath
{
    public static LFloat Dot(LVector2 u, LVector2 v) => LVector2.Dot(u, v);

    public static LFloat Dot2D(LVector2 u, LVector2 v) => LVector2.Dot(u, v);

    public static LFloat Cross2D(LVector2 u, LVector2 v) => LVector2.Cross(u, v);

    public static LFloat Dot(LVector3 lhs, LVector3 rhs) => LVector3.Dot(lhs, rhs);

    public static LVector3 Cross(LVector3 lhs, LVector3 rhs) => LVector3.Cross(lhs, rhs);

    /// <summary>The angle in radians between two unit vectors.</summary>
    public static LFloat AngleInt(LVector3 lhs, LVector3 rhs) => Acos(Dot(lhs, rhs));

    /// <summary>
    /// The scalar Lerp does each component, so f is not clamped and each step is narrowed to 32
    /// bits.
    /// </summary>
    public static LVector2 Lerp(LVector2 a, LVector2 b, LFloat f) => new(Lerp(a.x, b.x, f), Lerp(a.y, b.y, f));

    public static LVector3 Lerp(LVector3 a, LVector3 b, LFloat f) =>
        new(Lerp(a.x, b.x, f), Lerp(a.y, b.y, f), Lerp(a.z, b.z, f));

    public static LVector3 MoveTowards(LVector3 from, LVector3 to, LFloat dt)
    {
        var way = to - from;
        // Comparing squares needs no root, and a distance equal to dt counts as reached: for (3,
        // 4, 0) and dt 5, 25 >= 25 returns to.
        return dt * dt >= way.sqrMagnitude ? to : from + way.Normalize(dt);
    }

    /// <summary>
    /// The axes act as columns, so each dot takes one row: the point (1, 0, 0) lands on trans +
    /// axis_x.
    /// </summary>
    public static LVector3 Transform(
        LVector3 point,
        LVector3 axis_x,
        LVector3 axis_y,
        LVector3 axis_z,
        LVector3 trans
    ) =>
        trans
        + new LVector3(
            Dot(point, new LVector3(axis_x.x, axis_y.x, axis_z.x)),
            Dot(point, new LVector3(axis_x.y, axis_y.y, axis_z.y)),
            Dot(point, new LVector3(axis_x.z, axis_y.z, axis_z.z))
        );

    public static LVector3 Transform(
        ref LVector3 point,
        ref LVector3 axis_x,
        ref LVector3 axis_y,
        ref LVector3 axis_z,
        ref LVector3 trans
    ) => Transform(point, axis_x, axis_y, axis_z, trans);

    public static LVector3 Transform(
        LVector3 point,
        LVector3 axis_x,
        LVector3 axis_y,
        LVector3 axis_z,
        LVector3 trans,
        LVector3 scale
    )
    {
        // The scaled point stays in millionths until it has been turned.
        var scaled = new LVector3(point.x * scale._x, point.y * scale._y, point.z * scale._z);
        // trans is in thousandths, so it stays out of the turn and is added once the units match.
        var turned = Transform(scaled, axis_x, axis_y, axis_z, LVector3.zero);
        // ToInt drops the extra factor of 1000: 1.5 scaled by 2 is 1500 * 2000 = 3000000 raw, then
        // 3000, which is 3.
        return trans + LVector3.FromRaw(turned.x.ToInt(), turned.y.ToInt(), turned.z.ToInt());
    }

    /// <summary>
    /// The axes are square and of length 1 only if forward is a unit vector at a right angle to up;
    /// nothing here normalizes it.
    /// </summary>
    public static LVector3 Transform(LVector3 point, LVector3 forward, LVector3 trans) =>
        Transform(point, Cross(LVector3.up, forward), LVector3.up, forward, trans);

    public static LVector3 Transform(ref LVector3 point, ref LVector3 forward, ref LVector3 trans) =>
        Transform(point, forward, trans);

    public static LVector3 Transform(LVector3 point, LVector3 forward, LVector3 trans, LVector3 scale) =>
        Transform(point, Cross(LVector3.up, forward), LVector3.up, forward, trans, scale);
}
