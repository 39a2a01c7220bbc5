/*
 * Stores a two-component fixed-point vector as two raw integers and gives it constructors,
 * constants, conversions and arithmetic. The arithmetic operators go through the x and y
 * properties, which wrap the raw fields as LFloat, so scaling and rounding are left to that type.
 * They return new values, whereas the setters and Normalize change the vector in place. Equality
 * and hashing read the raw fields directly.
 */
using System.Text.Json.Serialization;

namespace VarenClient.FixedPoint;

/// <summary>A position, offset, size or velocity in the fight plane: x grows to the right, y upward.</summary>
[JsonConverter(typeof(LVector2JsonConverter))]
public partial struct LVector2 : IEquatable<LVector2>
{
    /// <summary>
    /// Raw fixed-point steps, of which LFloat.Precision make one whole unit.
    /// </summary>
    public long _x;
    public long _y;

    public LVector2(LFloat x, LFloat y) => (_x, _y) = (x._val, y._val);

    /// <summary>Takes whole units.</summary>
    public LVector2(long x, long y)
        : this(new LFloat(x), new LFloat(y)) { }

    /// <inheritdoc cref="LFloat(bool, int)"/>
    public LVector2(bool isUseRawVal, long x, long y) => (_x, _y) = (x, y);

    public static LVector2 zero => default;
    public static LVector2 one => new(1, 1);
    public static LVector2 half => new(LFloat.half, LFloat.half);
    public static LVector2 up => new(0, 1);
    public static LVector2 down => new(0, -1);
    public static LVector2 right => new(1, 0);
    public static LVector2 left => new(-1, 0);

    /// <summary>Marks a missing position.</summary>
    public static LVector2 minValue => new(LFloat.MinValue, LFloat.MinValue);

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

    /// <summary>This vector laid on the x-z plane.</summary>
    public readonly LVector3 ToInt3 => new(x, LFloat.zero, y);

    public LFloat this[int index]
    {
        readonly get => ComponentIndex.OfVector(index, 2) == 0 ? x : y;
        // The conditional yields a reference, so the write lands in the chosen raw field and
        // leaves the other alone.
        set => (ComponentIndex.OfVector(index, 2) == 0 ? ref _x : ref _y) = value._val;
    }

    /// <summary>
    /// The flag only selects the constructor that stores its arguments unscaled; new(1, 1) is one
    /// unit each way, FromRaw(1, 1) one raw step.
    /// </summary>
    public static LVector2 FromRaw(long x, long y) => new(true, x, y);

    public static implicit operator LVector3(LVector2 v) => new(v.x, v.y, LFloat.zero);

    /// <summary>
    /// Drops z, so it does not undo ToInt3: (3, 5) becomes (3, 0, 5) there and (3, 0) here.
    /// </summary>
    public static implicit operator LVector2(LVector3 v) => new(v.x, v.y);

    public static LVector2 operator +(LVector2 a, LVector2 b) => new(a.x + b.x, a.y + b.y);

    public static LVector2 operator -(LVector2 a, LVector2 b) => new(a.x - b.x, a.y - b.y);

    public static LVector2 operator -(LVector2 v) => new(-v.x, -v.y);

    public static LVector2 operator *(LVector2 v, LFloat f) => new(v.x * f, v.y * f);

    public static LVector2 operator *(LFloat f, LVector2 v) => v * f;

    public static LVector2 operator *(LVector2 v, int n) => new(v.x * n, v.y * n);

    public static LVector2 operator *(int n, LVector2 v) => v * n;

    public static LVector2 operator /(LVector2 v, LFloat d) => new(v.x / d, v.y / d);

    public static LVector2 operator /(LVector2 v, int n) => new(v.x / n, v.y / n);

    public static bool operator ==(LVector2 a, LVector2 b) => a.Equals(b);

    public static bool operator !=(LVector2 a, LVector2 b) => !a.Equals(b);

    /// <summary>
    /// Exact to the last raw step, so one point reached through two different roundings can compare
    /// unequal.
    /// </summary>
    public readonly bool Equals(LVector2 other) => _x == other._x && _y == other._y;

    public override readonly bool Equals(object? obj) => obj is LVector2 other && Equals(other);

    /// <summary>
    /// The casts keep the low 32 bits and the products wrap, so unequal vectors may share a hash.
    /// </summary>
    public override readonly int GetHashCode() => unchecked((int)_x * 49157 + (int)_y * 98317);

    public override readonly string ToString() => $"({x},{y})";
}
