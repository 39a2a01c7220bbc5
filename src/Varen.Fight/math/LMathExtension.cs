/*
 * Lets fixed-point values call the LMath and Angles helpers as methods, and converts them to and
 * from System.Drawing, System.Numerics and tuple types. The methods keep no state and work
 * component by component. Vectors cross in two layouts: the plain conversions keep x and y on X
 * and Y, while the XZ ones lay the plane on X and Z. An LFloat holds steps of 1/1000, so finer
 * digits of a float are lost on the way in.
 */
using System.Drawing;
using System.Numerics;
using VarenClient.Collision2D;

namespace VarenClient;

/// <summary>Shorthands on fixed-point values, and their conversions to and from the presentation's types.</summary>
public static class LMathExtension
{
    /// <summary>
    /// A quarter turn clockwise, with y up, at the same length: (1, 0) becomes (0, -1). LeftVec
    /// turns it the other way, to (0, 1).
    /// </summary>
    public static LVector2 RightVec(this LVector2 vec) => new(vec.y, -vec.x);

    public static LVector2 LeftVec(this LVector2 vec) => new(-vec.y, vec.x);

    public static LVector2 BackVec(this LVector2 vec) => -vec;

    /// <summary>
    /// The result lies within [0, 360), so (0, -1) gives about 270 rather than -90.
    /// </summary>
    public static LFloat ToDeg(this LVector2 vec) => Angles.ToDeg(vec);

    public static LFloat Abs(this LFloat val) => LMath.Abs(val);

    public static LFloat ToLFloat(this float v) => LMath.ToLFloat(v);

    public static LFloat ToLFloat(this int v) => LMath.ToLFloat(v);

    public static LFloat ToLFloat(this long v) => LMath.ToLFloat(v);

    public static LVector2 ToLVector2(this LVector2Int vec) => new(vec.x, vec.y);

    public static LVector3 ToLVector3(this LVector3Int vec) => new(vec.x, vec.y, vec.z);

    public static LVector2Int ToLVector2Int(this LVector2 vec) => new(vec.x.ToInt(), vec.y.ToInt());

    public static LVector3Int ToLVector3Int(this LVector3 vec) => new(vec.x.ToInt(), vec.y.ToInt(), vec.z.ToInt());

    /// <summary>
    /// Rounds each component down, also below zero: -0.5 becomes -1.
    /// </summary>
    public static LVector2Int Floor(this LVector2 vec) => new(LMath.FloorToInt(vec.x), LMath.FloorToInt(vec.y));

    public static LVector3Int Floor(this LVector3 vec) =>
        new(LMath.FloorToInt(vec.x), LMath.FloorToInt(vec.y), LMath.FloorToInt(vec.z));

    public static LVector2 ToLVector2(this Point vec) => new(vec.X, vec.Y);

    public static LVector3 ToLVector3(this (int X, int Y, int Z) vec) => new(vec.X, vec.Y, vec.Z);

    public static LVector2Int ToLVector2Int(this Point vec) => new(vec.X, vec.Y);

    public static LVector3Int ToLVector3Int(this (int X, int Y, int Z) vec) => new(vec.X, vec.Y, vec.Z);

    public static Point ToVector2Int(this LVector2Int vec) => new(vec.x, vec.y);

    public static (int X, int Y, int Z) ToVector3Int(this LVector3Int vec) => (vec.x, vec.y, vec.z);

    public static LVector2 ToLVector2(this Vector2 vec) => new(vec.X.ToLFloat(), vec.Y.ToLFloat());

    public static LVector3 ToLVector3(this Vector3 vec) => new(vec.X.ToLFloat(), vec.Y.ToLFloat(), vec.Z.ToLFloat());

    /// <summary>
    /// Drops the height Y: (1, 2, 3) becomes (1, 3).
    /// </summary>
    public static LVector2 ToLVector2XZ(this Vector3 vec) => new(vec.X.ToLFloat(), vec.Z.ToLFloat());

    public static Vector2 ToVector2(this LVector2 vec) => new(vec.x.ToFloat(), vec.y.ToFloat());

    public static Vector3 ToVector3(this LVector2 vec) => new(vec.ToVector2(), 0);

    /// <summary>
    /// Undoes ToLVector2XZ when given the height back: (1, 3) with y 2 becomes (1, 2, 3).
    /// </summary>
    public static Vector3 ToVector3XZ(this LVector2 vec, LFloat y = default) =>
        new LVector3(vec.x, y, vec.y).ToVector3();

    public static Vector3 ToVector3(this LVector3 vec) => new(vec.x.ToFloat(), vec.y.ToFloat(), vec.z.ToFloat());

    /// <summary>
    /// Position and size carry over as they are, with no flip of the y axis.
    /// </summary>
    public static RectangleF ToRect(this LRect vec) =>
        new(new PointF(vec.position.ToVector2()), new SizeF(vec.size.ToVector2()));
}
