/*
 * Stores a three-component fixed-point vector as raw integers, with componentwise arithmetic and
 * exact comparison. The arithmetic operators read the components as LFloat and build a new vector
 * from the results, so they leave their operands unchanged. The setters write to the vector
 * itself, as do the Normalize methods, which assign their result to it. Lengths, products and
 * turns build on these members.
 */
namespace VarenClient.FixedPoint;

/// <summary>Three fixed-point components, for tuning values and the way to the presentation.</summary>
public partial struct LVector3 : IEquatable<LVector3>
{
    /// <summary>
    /// Raw steps, on the same scale as the fields of LVector2, so components pass between the two
    /// types without rescaling.
    /// </summary>
    public long _x;
    public long _y;
    public long _z;

    public LVector3(LFloat x, LFloat y, LFloat z) => (_x, _y, _z) = (x._val, y._val, z._val);

    /// <summary>Takes whole units.</summary>
    public LVector3(long x, long y, long z)
        : this(new LFloat(x), new LFloat(y), new LFloat(z)) { }

    /// <inheritdoc cref="LFloat(bool, int)"/>
    public LVector3(bool isUseRawVal, long x, long y, long z) => (_x, _y, _z) = (x, y, z);

    /// <summary>
    /// All raw fields are 0, so a vector that was never assigned equals this one.
    /// </summary>
    public static LVector3 zero => default;
    public static LVector3 one => new(1, 1, 1);
    public static LVector3 half => new(LFloat.half, LFloat.half, LFloat.half);
    public static LVector3 up => new(0, 1, 0);
    public static LVector3 down => new(0, -1, 0);
    public static LVector3 right => new(1, 0, 0);
    public static LVector3 left => new(-1, 0, 0);
    /// <summary>
    /// Depth is z here, while the plane of LVector2 is x and y; ToInt3 is what carries a plane's y
    /// over to z.
    /// </summary>
    public static LVector3 forward => new(0, 0, 1);
    public static LVector3 back => new(0, 0, -1);

    public LFloat x
    {
        readonly get => LFloat.FromRaw(_x);
        set => _x = value._val;
    }

    public LFloat y
    {
        readonly get => LFloat.FromRaw(_y);
        set => _y = value._val;
    }

    public LFloat z
    {
        readonly get => LFloat.FromRaw(_z);
        set => _z = value._val;
    }

    public LFloat this[int index]
    {
        readonly get => ComponentIndex.Pick(ComponentIndex.OfVector(index, 3), x, y, z);
        // Unlike the setter of LVector2, this reads all three components, lets Replace exchange
        // one and writes all three back.
        set => (x, y, z) = ComponentIndex.Replace(ComponentIndex.OfVector(index, 3), (x, y, z), value);
    }

    public static LVector3 FromRaw(long x, long y, long z) => new(true, x, y, z);

    public static LVector3 operator +(LVector3 a, LVector3 b) => new(a.x + b.x, a.y + b.y, a.z + b.z);

    public static LVector3 operator -(LVector3 a, LVector3 b) => new(a.x - b.x, a.y - b.y, a.z - b.z);

    public static LVector3 operator -(LVector3 v) => new(-v.x, -v.y, -v.z);

    /// <summary>
    /// Component by component, neither dot nor cross product: (1, 2, 3) * (4, 5, 6) is (4, 10, 18),
    /// while Dot gives 32.
    /// </summary>
    public static LVector3 operator *(LVector3 a, LVector3 b) => new(a.x * b.x, a.y * b.y, a.z * b.z);

    public static LVector3 operator *(LVector3 v, LFloat f) => new(v.x * f, v.y * f, v.z * f);

    public static LVector3 operator *(LFloat f, LVector3 v) => v * f;

    public static LVector3 operator /(LVector3 v, LFloat d) => new(v.x / d, v.y / d, v.z / d);

    public static bool operator ==(LVector3 a, LVector3 b) => a.Equals(b);

    public static bool operator !=(LVector3 a, LVector3 b) => !a.Equals(b);

    public readonly bool Equals(LVector3 other) => _x == other._x && _y == other._y && _z == other._z;

    public override readonly bool Equals(object? obj) => obj is LVector3 other && Equals(other);

    /// <summary>
    /// A different multiplier for each component makes their order count. It depends on the raw
    /// values alone, so equal vectors hash alike, in every run too.
    /// </summary>
    public override readonly int GetHashCode() =>
        unchecked(((int)_x * 73856093) ^ ((int)_y * 19349663) ^ ((int)_z * 83492791));

    public override readonly string ToString() => $"({x},{y},{z})";
}
