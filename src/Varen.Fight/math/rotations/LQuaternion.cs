/*
 * Holds a rotation as four fixed-point components, with the products and measures that blending
 * and conversion build on. Rotating a point goes through QuaternionToMatrix, which expects length
 * 1. The constructors and Set store what they are given, so a caller that sets components must
 * keep that length itself.
 */
namespace VarenClient.FixedPoint;

/// <summary>A rotation in three dimensions. Angles are in degrees.</summary>
public partial record struct LQuaternion
{
    public LFloat x;
    public LFloat y;
    public LFloat z;
    public LFloat w;

    /// <summary>
    /// Four int literals pick the raw overload instead: new(0, 0, 0, 1) has w = 0.001.
    /// </summary>
    public LQuaternion(LFloat p_x, LFloat p_y, LFloat p_z, LFloat p_w) => Set(p_x, p_y, p_z, p_w);

    /// <summary>Takes raw values, not whole numbers.</summary>
    public LQuaternion(int p_x, int p_y, int p_z, int p_w)
        : this(LVector3.FromRaw(p_x, p_y, p_z), LFloat.FromRaw(p_w)) { }

    private LQuaternion(LVector3 vector, LFloat scalar)
        : this(vector.x, vector.y, vector.z, scalar) { }

    public static LQuaternion identity => new(LVector3.zero, LFloat.one);

    private readonly LVector3 Vector => new(x, y, z);

    public LFloat this[int index]
    {
        readonly get => IsScalar(index) ? w : Vector[index];
        set
        {
            // IsScalar throws for an index outside 0 to 3 before anything is written.
            if (IsScalar(index))
                w = value;
            else
                (x, y, z) = ComponentIndex.Replace(index, (x, y, z), value);
        }
    }

    /// <summary>
    /// The Hamilton product: it turns by r first and then by l, so the operands cannot be swapped.
    /// </summary>
    public static LQuaternion operator *(LQuaternion l, LQuaternion r) =>
        new(
            l.w * r.x + l.x * r.w + l.y * r.z - l.z * r.y,
            l.w * r.y + l.y * r.w + l.z * r.x - l.x * r.z,
            l.w * r.z + l.z * r.w + l.x * r.y - l.y * r.x,
            l.w * r.w - l.x * r.x - l.y * r.y - l.z * r.z
        );

    public static LVector3 operator *(LQuaternion rotation, LVector3 point) =>
        QuaternionToMatrix(rotation).Columns.LocalToWorld(point);

    public static LFloat Dot(LQuaternion a, LQuaternion b) => a.x * b.x + a.y * b.y + a.z * b.z + a.w * b.w;

    /// <summary>
    /// Negating the vector part gives the inverse only at length 1.
    /// </summary>
    public static LQuaternion Inverse(LQuaternion rotation) => new(-rotation.Vector, rotation.w);

    /// <summary>
    /// The dot is the cosine of half the angle, hence the doubling; its sign is dropped because q
    /// and -q are one rotation. A dot of 0.999 gives 0.062 * 2 * 57.288 = 7.103 degrees.
    /// </summary>
    public static LFloat Angle(LQuaternion a, LQuaternion b) =>
        LMath.Acos(LMath.Min(LMath.Abs(Dot(a, b)), LFloat.one)) * 2 * LMath.Rad2Deg;

    public void Set(LFloat new_x, LFloat new_y, LFloat new_z, LFloat new_w) =>
        (x, y, z, w) = (new_x, new_y, new_z, new_w);

    public override readonly int GetHashCode() =>
        x.GetHashCode() ^ (y.GetHashCode() << 2) ^ (z.GetHashCode() >> 2) ^ (w.GetHashCode() >> 1);

    public override readonly string ToString() => $"({x}, {y}, {z}, {w})";

    private static bool IsScalar(int index) => ComponentIndex.Checked(index, 4, "Invalid LQuaternion index!") == 3;

    private static LQuaternion Normalized(LQuaternion q)
    {
        var length = LMath.Sqrt(Dot(q, q));
        return new(q.Vector / length, q.w / length);
    }
}
