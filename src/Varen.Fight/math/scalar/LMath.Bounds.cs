/*
 * Finds limits and extremes for int, long and LFloat. An empty array gives 0 rather than an
 * exception, and the LFloat arrays share one fold.
 */
namespace VarenClient.FixedPoint;

public static partial class LMath
{
    /// <summary>
    /// If min is above max, a value below min gives min and any other gives max.
    /// </summary>
    public static int Clamp(int value, int min, int max) => value < min ? min : Min(value, max);

    public static long Clamp(long a, long min, long max) => a < min ? min : Min(a, max);

    public static LFloat Clamp(LFloat a, LFloat min, LFloat max) => a < min ? min : Min(a, max);

    public static LFloat Clamp01(LFloat a) => Clamp(a, LFloat.zero, LFloat.one);

    public static int Min(int a, int b) => Math.Min(a, b);

    public static long Min(long a, long b) => Math.Min(a, b);

    public static LFloat Min(LFloat a, LFloat b) => a < b ? a : b;

    public static int Min(int[] values) => values.Length == 0 ? 0 : values.Min();

    public static LFloat Min(LFloat[] values) => Fold(values, Min);

    public static int Max(int a, int b) => Math.Max(a, b);

    public static long Max(long a, long b) => Math.Max(a, b);

    public static LFloat Max(LFloat a, LFloat b) => a > b ? a : b;

    public static int Max(int[] values) => values.Length == 0 ? 0 : values.Max();

    public static LFloat Max(LFloat[] values) => Fold(values, Max);

    private static LFloat Fold(LFloat[] values, Func<LFloat, LFloat, LFloat> pick)
    {
        // Starts from the first element because 0 could win: the minimum of 3 and 5 would be 0.
        var result = values.Length == 0 ? LFloat.zero : values[0];
        foreach (var value in values)
            result = pick(result, value);
        return result;
    }
}
