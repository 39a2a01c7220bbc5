/*
 * Does component-wise arithmetic on integer grid points and hands lengths over to LFloat. The
 * named helpers, the scaling by a number and Distance all reduce to the component-wise operators,
 * so they wrap on overflow in the same way. Set, Scale and Clamp replace the whole value in place,
 * so they change only the variable they are called on and not earlier copies of it.
 */
namespace VarenClient.FixedPoint;

/// <summary>A point of a 2D grid, in wrapping 32-bit integers.</summary>
public record struct LVector2Int(int x, int y)
{
    public static LVector2Int zero => default;
    public static LVector2Int one => new(1, 1);
    public static LVector2Int up => new(0, 1);
    public static LVector2Int down => new(0, -1);
    public static LVector2Int left => new(-1, 0);
    public static LVector2Int right => new(1, 0);

    /// <summary>
    /// A sum past 2147483647 wraps: (50000, 0) gives 2500000000, which becomes -1794967296. The
    /// magnitude is a true length only below that limit.
    /// </summary>
    public readonly int sqrMagnitude => unchecked(x * x + y * y);
    public readonly LFloat magnitude => LMath.Sqrt(new LFloat(sqrMagnitude));

    public int this[int index]
    {
        readonly get => Checked(index) == 0 ? x : y;
        set => this = Checked(index) == 0 ? this with { x = value } : this with { y = value };
    }

    public static explicit operator LVector3Int(LVector2Int v) => new(v.x, v.y, 0);

    /// <summary>
    /// Drops z, so a 3D point taken to 2D and back returns with z = 0.
    /// </summary>
    public static explicit operator LVector2Int(LVector3Int v) => new(v.x, v.y);

    public static LVector2Int operator +(LVector2Int a, LVector2Int b) => unchecked(new(a.x + b.x, a.y + b.y));

    public static LVector2Int operator -(LVector2Int a, LVector2Int b) => unchecked(new(a.x - b.x, a.y - b.y));

    public static LVector2Int operator *(LVector2Int a, LVector2Int b) => unchecked(new(a.x * b.x, a.y * b.y));

    public static LVector2Int operator *(LVector2Int a, int n) => a * new LVector2Int(n, n);

    public static LFloat Distance(LVector2Int a, LVector2Int b) => (a - b).magnitude;

    public static LVector2Int Scale(LVector2Int a, LVector2Int b) => a * b;

    public static LVector2Int Min(LVector2Int lhs, LVector2Int rhs) =>
        new(LMath.Min(lhs.x, rhs.x), LMath.Min(lhs.y, rhs.y));

    public static LVector2Int Max(LVector2Int lhs, LVector2Int rhs) =>
        new(LMath.Max(lhs.x, rhs.x), LMath.Max(lhs.y, rhs.y));

    public void Set(int x, int y) => this = new(x, y);

    public void Scale(LVector2Int scale) => this *= scale;

    /// <summary>Where the bounds cross, <paramref name="max"/> wins.</summary>
    public void Clamp(LVector2Int min, LVector2Int max) => this = Min(Max(this, min), max);

    /// <summary>
    /// Uses both components that the record's equality compares, so equal points hash alike.
    /// Different points may collide: (4, 0) and (0, 1) both give 4.
    /// </summary>
    public override readonly int GetHashCode() => x ^ (y << 2);

    public override readonly string ToString() => FormattableString.Invariant($"({x}, {y})");

    private static int Checked(int index) =>
        ComponentIndex.Checked(index, 2, "Invalid Vector2Int index addressed: {0}!");
}
