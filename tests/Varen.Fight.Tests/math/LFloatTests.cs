/*
 * Pins the arithmetic of LFloat, a long that counts thousandths: wrapping on overflow, truncation
 * toward zero, and a result instead of an exception for division by zero. Later tests cover mixing
 * with integers, narrowing to 32 bits, conversion from float and formatting.
 */
using System.Globalization;
using CsCheck;
using static VarenClient.Tests.RawValues;

namespace VarenClient.Tests;

public class LFloatTests
{
    /// <summary>
    /// A product is multiplied in 64 bits and then divided by 1000. In the last row the wrapped
    /// product is -2000, hence -2; in the third, -999 / 1000 gives 0, not -1.
    /// </summary>
    [Theory]
    [InlineData(1500, 1500, 2250)]
    [InlineData(-1500, 1500, -2250)]
    [InlineData(-1, 999, 0)]
    [InlineData(long.MaxValue, 2000, -2)]
    public void Products_wrap_and_then_truncate_toward_zero(long left, long right, long product) =>
        Assert.Equal(product, (Raw(left) * Raw(right))._val);

    /// <summary>
    /// The left side is first multiplied by 1000, which may wrap: long.MinValue becomes 0, and 2^60
    /// becomes long.MinValue. Dividing that by -1 would trap as a plain long division, so the
    /// operator has to handle it.
    /// </summary>
    [Theory]
    [InlineData(2000, 3000, 666)]
    [InlineData(-2000, 3000, -666)]
    [InlineData(5, -1, -5000)]
    [InlineData(5, 0, 0)]
    [InlineData(long.MinValue, -1000, 0)]
    [InlineData(1L << 60, -1, long.MinValue)]
    public void Quotients_truncate_and_never_trap(long left, long right, long quotient) =>
        Assert.Equal(quotient, (Raw(left) / Raw(right))._val);

    [Fact]
    public void Plain_division_agrees_with_wider_integers()
    {
        // Mixing in small values and long.MinValue makes zero divisors and the overflowing pair
        // long.MinValue / -1 turn up, which uniform longs would hardly ever produce.
        var operand = Gen.OneOf(Gen.Long, Gen.Long[-3, 3], Gen.Const(long.MinValue));
        Gen.Select(operand, operand)
            .Sample((a, b) => (Raw(a) / b)._val == (b == 0 ? 0 : (long)((Int128)a / b)), iter: 2000);
    }

    [Fact]
    public void Integers_count_whole_units_except_as_factors()
    {
        var value = Raw(1500);
        // For 1.5 the integer 2 counts as 2000 in sums and as a dividend, but multiplies or
        // divides the raw value directly: 1500 / 2 = 750.
        long[] expected = [3500, -500, 500, 3000, 750, 1333, 0];
        Assert.Equal(
            expected,
            new[] { value + 2, value - 2, 2 - value, 2 * value, value / 2, 2 / value, 2 / LFloat.zero }.Select(x =>
                x._val
            )
        );
        Assert.Equal(
            expected,
            new[] { value + 2L, value - 2L, 2L - value, 2L * value, value / 2L, 2L / value, value / 0L }.Select(x =>
                x._val
            )
        );
        Assert.True(value > 1 && value != 1 && 2L > value && Raw(1000) == 1);
    }

    [Fact]
    public void Sums_and_negation_wrap()
    {
        Assert.Equal(LFloat.MinValue, LFloat.MaxValue + LFloat.EPSILON);
        Assert.Equal(LFloat.MinValue, -LFloat.MinValue);
    }

    /// <summary>
    /// Floor and ceiling differ from truncation by sign: -0.001 gives 0, -1 and 0. Large values are
    /// cut to 32 bits after the division, so 3000000000 becomes -1294967296.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, -1, 0)]
    [InlineData(-1000, -1, -1, -1)]
    [InlineData(1999, 1, 1, 2)]
    [InlineData(3000000000000, -1294967296, -1294967296, -1294967296)]
    [InlineData(long.MaxValue, -1511828489, -1511828489, -1511828488)]
    public void Whole_numbers_keep_their_low_32_bits(long raw, int truncated, int floor, int ceiling) =>
        Assert.Equal((truncated, floor, ceiling), ((int)Raw(raw), Raw(raw).Floor(), Raw(raw).Ceil()));

    /// <summary>
    /// As a double, 0.7f times 1000 would be just under 700 and truncate to 699; in single
    /// precision it rounds to 700. NaN gives 0, and positive infinity gives the minimum, unlike
    /// 1e20.
    /// </summary>
    [Theory]
    [InlineData(1.0005f, 1000, 1000)]
    [InlineData(0.7f, 700, 700)]
    [InlineData(-0.0019f, -1, -1)]
    [InlineData(float.NaN, 0, 0)]
    [InlineData(1e20f, long.MaxValue, int.MaxValue)]
    [InlineData(-1e20f, long.MinValue, int.MinValue)]
    [InlineData(float.PositiveInfinity, long.MinValue, int.MinValue)]
    public void Floats_are_scaled_in_single_precision_and_saturate(float value, long wide, long narrow) =>
        Assert.Equal((wide, narrow), (((LFloat)value)._val, LMath.ToLFloat(value)._val));

    [Fact]
    public void Text_has_seven_digits_in_any_culture()
    {
        var before = CultureInfo.CurrentCulture;
        // Both symbols are unusual, so any formatting that follows the current culture shows up in
        // the text.
        CultureInfo.CurrentCulture = new("") { NumberFormat = { NumberDecimalSeparator = ",", NegativeSign = "~" } };
        var text = $"{Raw(12345678)} {Raw(2000, -500)} {Raw(1, 0, -1)} {new LVector3Int(1, -2, 3)}";
        // The culture is restored before the assertion, so a mismatch cannot leak it into other
        // tests.
        CultureInfo.CurrentCulture = before;

        Assert.Equal("12345.68 (2,-0.5) (0.001,0,-0.001) (1, -2, 3)", text);
    }
}
