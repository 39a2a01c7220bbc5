using System.Collections.Immutable;

namespace VarenClient.FixedPoint;

/// <summary>Builds the trigonometry tables, whose entries are ten-thousandths.</summary>
internal static class LUT
{
    public const int Scale = 10000;
    public const int Pi = 31416;

    public static ImmutableArray<int> Rounded(int length, Func<int, double> function) =>
        [.. Enumerable.Range(0, length).Select(i => (int)Math.Round(function(i) * Scale))];

    public static ImmutableArray<int> Truncated(int length, Func<int, double> function) =>
        [.. Enumerable.Range(0, length).Select(i => (int)(function(i) * Scale))];

    // No entry lies near enough to a rounding border for a math library's last bits to move it, so every machine
    // builds the same tables. The tests check that margin and pin each table's checksum.
#pragma warning disable RS0030
    public static double Sin(int step) => Math.Sin(Math.Tau * step / LUTSinCos.COUNT);

    public static double Cos(int step) => Math.Cos(Math.Tau * step / LUTSinCos.COUNT);

    public static double Asin(int step) => Math.Asin((double)step / LUTAsin.HALF_COUNT - 1);

    public static double Acos(int step) => Math.Acos((double)step / LUTAcos.HALF_COUNT - 1);

    public static double Atan2(int cell) => Math.Atan2(cell / LUTAtan2.DIM, cell % LUTAtan2.DIM);
#pragma warning restore RS0030
}
