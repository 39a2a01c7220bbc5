using System.Collections.Immutable;

namespace VarenClient.FixedPoint;

/// <summary>The angle of every point of a 128 by 128 grid in the first quadrant, row by row.</summary>
public static class LUTAtan2
{
    public const int BITS = 7;
    public const int BITS2 = 2 * BITS;
    public const int COUNT = 1 << BITS2;
    public const int MASK = COUNT - 1;
    public const int DIM = 1 << BITS;

    public static readonly ImmutableArray<int> table = LUT.Rounded(COUNT, LUT.Atan2);

    /// <summary>The entry for two positive coordinates, scaled so that the larger lies on the grid's edge.</summary>
    internal static int Lookup(long y, long x)
    {
        var larger = Math.Max(x, y);
        var row = (DIM - 1) * y / larger;
        var column = (DIM - 1) * x / larger;
        return table[(int)(row * DIM + column)];
    }
}
