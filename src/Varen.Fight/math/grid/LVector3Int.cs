/*
 * Gives 3D grid points the same component-wise arithmetic as the 2D ones, with lengths returned as
 * LFloat. Operators build new values, while the indexer's setter, Set, Scale and Clamp overwrite
 * the variable they are called on. Text output goes through one formatting method that is
 * independent of the machine's culture.
 */
using System.Globalization;

namespace VarenClient.FixedPoint;

/// <summary>A point of a 3D grid, in wrapping 32-bit integers.</summary>
public record struct LVector3Int(int x, int y, int z)
{
    public static LVector3Int zero => default;
    public static LVector3Int one => new(1, 1, 1);
    public static LVector3Int up => new(0, 1, 0);
    public static LVector3Int down => new(0, -1, 0);
    public static LVector3Int left => new(-1, 0, 0);
    public static LVector3Int right => new(1, 0, 0);

    /// <summary>
    /// The squares are added in 32 bits, so (30000, 30000, 30000) gives 2700000000, which wraps to
    /// -1594967296. Distance inherits this limit through magnitude.
    /// </summary>
    public readonly int sqrMagnitude => unchecked(x * x + y * y + z * z);
    public readonly LFloat magnitude => LMath.Sqrt(new LFloat(sqrMagnitude));

    public int this[int index]
    {
        readonly get => ComponentIndex.Pick(Checked(index), x, y, z);
        // The components travel as one tuple and all three are assigned from the result, so the
        // setter needs no case for each index.
        set => (x, y, z) = ComponentIndex.Replace(Checked(index), (x, y, z), value);
    }

    public static LVector3Int operator +(LVector3Int a, LVector3Int b) =>
        unchecked(new(a.x + b.x, a.y + b.y, a.z + b.z));

    public static LVector3Int operator -(LVector3Int a, LVector3Int b) =>
        unchecked(new(a.x - b.x, a.y - b.y, a.z - b.z));

    public static LVector3Int operator *(LVector3Int a, LVector3Int b) =>
        unchecked(new(a.x * b.x, a.y * b.y, a.z * b.z));

    public static LVector3Int operator *(LVector3Int a, int n) => a * new LVector3Int(n, n, n);

    public static LFloat Distance(LVector3Int a, LVector3Int b) => (a - b).magnitude;

    public static LVector3Int Scale(LVector3Int a, LVector3Int b) => a * b;

    public static LVector3Int Min(LVector3Int lhs, LVector3Int rhs) =>
        new(LMath.Min(lhs.x, rhs.x), LMath.Min(lhs.y, rhs.y), LMath.Min(lhs.z, rhs.z));

    public static LVector3Int Max(LVector3Int lhs, LVector3Int rhs) =>
        new(LMath.Max(lhs.x, rhs.x), LMath.Max(lhs.y, rhs.y), LMath.Max(lhs.z, rhs.z));

    public void Set(int x, int y, int z) => this = new(x, y, z);

    public void Scale(LVector3Int scale) => this *= scale;

    /// <inheritdoc cref="LVector2Int.Clamp"/>
    public void Clamp(LVector3Int min, LVector3Int max) => this = Min(Max(this, min), max);

    /// <summary>
    /// Shifting y and z by different amounts keeps permuted points apart: (1, 0, 0) gives 1, (0, 1,
    /// 0) gives 16 and (0, 0, 1) gives 268435456.
    /// </summary>
    public override readonly int GetHashCode() => (y >> 28) ^ (y << 4) ^ (z >> 4) ^ (z << 28) ^ x;

    public override readonly string ToString() => ToString("D");

    /// <summary>
    /// The format applies to each component separately, so "D3" turns (1, 2, 3) into (001, 002,
    /// 003). A format that int does not know raises a FormatException.
    /// </summary>
    public readonly string ToString(string format)
    {
        var culture = CultureInfo.InvariantCulture;
        return $"({x.ToString(format, culture)}, {y.ToString(format, culture)}, {z.ToString(format, culture)})";
    }

    private static int Checked(int index) =>
        ComponentIndex.Checked(index, 3, "Invalid Vector3Int index addressed: {0}!");
}
