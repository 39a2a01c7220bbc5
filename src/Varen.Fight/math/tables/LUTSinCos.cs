using System.Collections.Immutable;

namespace VarenClient.FixedPoint;

/// <summary>Sine and cosine at 4096 steps of a turn.</summary>
public static class LUTSinCos
{
    public const int BITS = 12;
    public const int COUNT = 1 << BITS;
    public const int MASK = COUNT - 1;
    public const int FACTOR = LUT.Scale;
    public const int NOM_MUL = COUNT * FACTOR;

    private const long Turn = 2 * LUT.Pi;

    public static readonly ImmutableArray<int> sin_table = LUT.Rounded(COUNT, LUT.Sin);
    public static readonly ImmutableArray<int> cos_table = LUT.Rounded(COUNT, LUT.Cos);

    /// <summary>The step that the angle <paramref name="nom"/> / <paramref name="den"/> radians falls on.</summary>
    public static int getIndex(long nom, long den) => unchecked((int)LMath.Divide(nom * NOM_MUL, den * Turn)) & MASK;

    // Spelled out so that the divisor is a constant, which compiles to a multiplication.
    public static int getIndex(LFloat radians) =>
        unchecked((int)(radians._val * NOM_MUL / (LFloat.Precision * Turn))) & MASK;
}
