/*
 * Guards the lookup tables behind sine, cosine and the arc functions, then the functions that read
 * them. Checksums pin the contents, and a rebuild with a deliberate error shows that the contents
 * do not hang on the last digits of the platform's math functions. The remaining tests cover how
 * arguments are clamped, truncated or wrapped before the lookup, for the prime table too.
 */
using System.Collections.Immutable;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using static VarenClient.Tests.RawValues;

namespace VarenClient.Tests;

public class TableTests
{
    [Fact]
    public void Tables_are_the_same_on_every_machine()
    {
        Assert.Equal("9FC23EE19000D41B", Checksum(LUTSinCos.sin_table));
        Assert.Equal("433A51ACE913B708", Checksum(LUTSinCos.cos_table));
        Assert.Equal("6922F03FE05980AC", Checksum(LUTAcos.table));
        Assert.Equal("8C5611FE65A6254D", Checksum(LUTAsin.table));
        Assert.Equal("685193B05A474200", Checksum(LUTAtan2.table));
    }

    /// <summary>
    /// The error is applied in both directions, because an entry could lie just below or just above
    /// the point where it becomes the next integer. The arcsine table is truncated, the others
    /// rounded, so each must be rebuilt in its own way.
    /// </summary>
    [Theory]
    [InlineData(1e-10)]
    [InlineData(-1e-10)]
    public void A_far_worse_math_library_would_build_the_same_tables(double error)
    {
        Assert.Equal<int>(LUTSinCos.sin_table, LUT.Rounded(4096, i => LUT.Sin(i) + error));
        Assert.Equal<int>(LUTSinCos.cos_table, LUT.Rounded(4096, i => LUT.Cos(i) + error));
        Assert.Equal<int>(LUTAcos.table, LUT.Rounded(1025, i => LUT.Acos(i) + error));
        Assert.Equal<int>(LUTAsin.table, LUT.Truncated(1025, i => LUT.Asin(i) + error));
        Assert.Equal<int>(LUTAtan2.table, LUT.Rounded(16384, i => LUT.Atan2(i) + error));
    }

    /// <summary>
    /// A turn has 4096 steps of about 1.53 thousandths. Thus -1 truncates to step 0, while -2 is
    /// about -1.3 steps, truncates to -1 and wraps to 4095. Both getIndex forms must agree, the
    /// second taking a numerator and its scale.
    /// </summary>
    [Theory]
    [InlineData(1571, 1024, 1000, 0)]
    [InlineData(3142, 2048, 0, -1000)]
    [InlineData(6283, 4095, -1, 1000)]
    [InlineData(-1, 0, 0, 1000)]
    [InlineData(-2, 4095, -1, 1000)]
    public void Angles_truncate_to_a_step_and_wrap_around_the_turn(long radians, int index, long sin, long cos)
    {
        Assert.Equal((index, index), (LUTSinCos.getIndex(Raw(radians)), LUTSinCos.getIndex(radians, 1000)));
        Assert.Equal((sin, cos), (LMath.Sin(Raw(radians))._val, LMath.Cos(Raw(radians))._val));
    }

    /// <summary>
    /// Arguments beyond 1 or -1 use the end entries. Results here are truncated, to 1570 and 3141,
    /// whereas Atan2 gives 1571 and 3142 on its axes.
    /// </summary>
    [Theory]
    [InlineData(500, 1047, 523)]
    [InlineData(2000, 0, 1570)]
    [InlineData(-5000, 3141, -1570)]
    public void Arc_functions_clamp_their_argument(long value, long acos, long asin) =>
        Assert.Equal((acos, asin), (LMath.Acos(Raw(value))._val, LMath.Asin(Raw(value))._val));

    /// <summary>
    /// The table is coarse: the exact angle for (1, 2) is about 463, not 460. In the last row y has
    /// no low 32 bits, so it counts as zero.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(-1, 0, -1571)]
    [InlineData(0, -5, 3142)]
    [InlineData(1, 2, 460)]
    [InlineData(-1, 1, -785)]
    [InlineData(1, -1, 2356)]
    [InlineData(int.MinValue, int.MinValue, -2356)]
    [InlineData(1L << 32, 1000, 0)]
    public void Atan2_covers_axes_and_quadrants_from_the_low_32_bits(long y, long x, long radians) =>
        Assert.Equal(radians, LMath.Atan2(Raw(y), Raw(x))._val);

    /// <summary>
    /// Positions start at 0 and there are 1229 primes, so 1229 wraps to the first and -1 to the
    /// last. The low 32 bits of 4294967295 are -1, which gives the same prime.
    /// </summary>
    [Theory]
    [InlineData(4, 11)]
    [InlineData(1228, 9973)]
    [InlineData(1229, 2)]
    [InlineData(-1, 9973)]
    [InlineData(4294967295, 9973)]
    public void Prime_positions_wrap_around_the_table(long position, int prime) =>
        Assert.Equal(prime, PrimerLUT.GetPrimer(position));

    /// <summary>
    /// Hashes the entries as raw bytes and keeps the first 8 bytes, which makes 16 hex digits.
    /// </summary>
    private static string Checksum(ImmutableArray<int> table) =>
        Convert.ToHexString(SHA256.HashData(MemoryMarshal.AsBytes(table.AsSpan())), 0, 8);
}
