using System.Collections.Immutable;

namespace VarenClient.FixedPoint;

/// <summary>The arc sine from -1 to 1 in 1024 steps, truncated where the other tables round.</summary>
public static class LUTAsin
{
    public const int COUNT = 1024;
    public const int HALF_COUNT = COUNT / 2;

    public static readonly ImmutableArray<int> table = LUT.Truncated(COUNT + 1, LUT.Asin);
}
