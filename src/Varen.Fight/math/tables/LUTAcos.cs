using System.Collections.Immutable;

namespace VarenClient.FixedPoint;

/// <summary>The arc cosine from -1 to 1 in 1024 steps, rounded.</summary>
public static class LUTAcos
{
    public const int COUNT = 1024;
    public const int HALF_COUNT = COUNT / 2;

    public static readonly ImmutableArray<int> table = LUT.Rounded(COUNT + 1, LUT.Acos);
}
