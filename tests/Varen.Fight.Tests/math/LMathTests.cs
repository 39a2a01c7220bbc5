/*
 * Pins the helper functions of LMath: roots, rounding, interpolation, bounds, powers of two and 3D
 * movement. Many expected values mark where a function departs from the usual library behaviour,
 * such as wrapping at 32 bits or accepting reversed bounds. Callers may depend on these results,
 * so they are exact.
 */
using CsCheck;
using static VarenClient.Tests.RawValues;

namespace VarenClient.Tests;

public class LMathTests
{
    [Fact]
    public void Roots_are_exact_on_both_sides_of_a_square() =>
        Gen.OneOf(Gen.ULong[1, uint.MaxValue], Gen.ULong[(1 << 26) - 3, (1 << 26) + 3], Gen.Const((ulong)uint.MaxValue))
            .Sample(
                root =>
                {
                    var square = root * root;
                    // The last argument equals (root + 1)^2 - 1, the largest number whose root
                    // still rounds down to root. For the largest uint it is exactly
                    // ulong.MaxValue, so the sum does not overflow.
                    Assert.Equal(
                        (root - 1, root, root),
                        (LMath.Sqrt64(square - 1), LMath.Sqrt64(square), LMath.Sqrt64(square + 2 * root))
                    );
                    // Up to this limit the root fits a signed 32-bit integer and its square fits a
                    // long.
                    if (root <= int.MaxValue)
                        Assert.Equal(
                            ((long)root - 1, (long)root),
                            (LMath.Sqrt((long)square - 1), LMath.Sqrt((long)square))
                        );
                },
                iter: 5000
            );

    /// <summary>
    /// The raw value is multiplied by 1000 before the root: 2000 gives the root of 2000000, which
    /// is 1414. A negative input gives 0, and in the last row the root 3000000000 wraps to a
    /// negative number.
    /// </summary>
    [Theory]
    [InlineData(2000, 1414)]
    [InlineData(1, 31)]
    [InlineData(-4000, 0)]
    [InlineData(9000000000000000, 3000000000 - (1L << 32))]
    public void Fixed_point_roots_round_down_and_pass_through_32_bits(long raw, long root) =>
        Assert.Equal(root, LMath.Sqrt(Raw(raw))._val);

    /// <summary>
    /// Exactly 2.5 rounds to 2 and one step more to 3; -2.5 rounds to -2 while its floor is -3.
    /// </summary>
    [Theory]
    [InlineData(2500, 2, 2)]
    [InlineData(2501, 3, 2)]
    [InlineData(-2500, -2, -3)]
    [InlineData(-501, -1, -1)]
    [InlineData(-1000, -1, -1)]
    public void Halves_round_toward_zero_and_floors_go_down(long raw, int rounded, int floor) =>
        Assert.Equal((new LFloat(rounded), floor), (LMath.Round(Raw(raw)), LMath.FloorToInt(Raw(raw))));

    /// <summary>
    /// A true modulo would turn -0.5 into 1.5; here it becomes 0, as does any time with a zero
    /// length.
    /// </summary>
    [Theory]
    [InlineData(5500, 2000, 1500)]
    [InlineData(-500, 2000, 0)]
    [InlineData(700, 0, 0)]
    public void Repeat_does_not_wrap_negative_times(long time, long length, long rest) =>
        Assert.Equal(rest, LMath.Repeat(Raw(time), Raw(length))._val);

    [Fact]
    public void Interpolation_is_unclamped_and_its_inverse_is_clamped()
    {
        Assert.Equal(Raw(2500), LMath.Lerp(LFloat.one, Raw(2000), Raw(1500)));
        Assert.Equal(Raw(250), LMath.InverseLerp(1, 5, 2));
        Assert.Equal(LFloat.one, LMath.InverseLerp(0, 2, 3));
        // A range without width gives 0 rather than a division error.
        Assert.Equal(LFloat.zero, LMath.InverseLerp(2, 2, 3));
    }

    [Fact]
    public void Only_the_narrowing_forms_wrap_at_32_bits()
    {
        var far = Raw(3000000000, 5);
        // 3000000000 - 2^32 = -1294967296. The two Lerp functions differ here, so one cannot
        // replace the other for far positions.
        Assert.Equal(Raw(-1294967296, 5), LMath.Lerp(LVector2.zero, far, LFloat.one));
        Assert.Equal(far, LVector2.Lerp(LVector2.zero, far, LFloat.one));
        Assert.Equal(Raw(-1294967296), LMath.ToLFloat(3000000));
    }

    [Fact]
    public void Bounds_accept_what_the_base_library_would_refuse()
    {
        // The lower bound is tested first: 5 is below 10 and returns 10, while 12 passes that test
        // and is cut to 0. Math.Clamp would throw for such bounds.
        Assert.Equal((10, 0), (LMath.Clamp(5, 10, 0), LMath.Clamp(12, 10, 0)));
        // The smallest value has no positive counterpart, so it is returned unchanged where
        // Math.Abs would throw.
        Assert.Equal((int.MinValue, LFloat.MinValue), (LMath.Abs(int.MinValue), LMath.Abs(LFloat.MinValue)));
        Assert.Equal((0, LFloat.zero), (LMath.Min(Array.Empty<int>()), LMath.Max(Array.Empty<LFloat>())));
        // The largest of all-negative values must be negative, which a search starting from zero
        // would miss.
        Assert.Equal((Raw(2), Raw(-2)), (LMath.Min([Raw(3), Raw(2), Raw(4)]), LMath.Max([Raw(-3), Raw(-2)])));
    }

    /// <summary>
    /// Zero counts as a power of two and stays 0 when rounded up; negative values are no power and
    /// round up to 0.
    /// </summary>
    [Theory]
    [InlineData(0, true, 0)]
    [InlineData(64, true, 64)]
    [InlineData(65, false, 128)]
    [InlineData((1 << 29) + 1, false, 1 << 30)]
    [InlineData(-5, false, 0)]
    public void Powers_of_two_include_zero(int value, bool isPower, int next) =>
        Assert.Equal((isPower, next), (LMath.IsPowerOfTwo(value), LMath.CeilPowerOfTwo(value)));

    [Fact]
    public void Transforms_scale_each_axis_by_its_own_factor_and_then_turn()
    {
        var (point, offset) = (new LVector3(1, 2, 3), new LVector3(10, 20, 30));
        // Facing right sends the local z of 3 to +x and the local x of 1 to -z, giving 10 + 3 and
        // 30 - 1.
        Assert.Equal(new LVector3(13, 22, 29), LMath.Transform(point, LVector3.right, offset));
        // Scaling comes first: z becomes 12 and x becomes 2, giving 22 and 28. Turning first would
        // scale the wrong axes.
        Assert.Equal(new LVector3(22, 26, 28), LMath.Transform(point, LVector3.right, offset, new LVector3(2, 3, 4)));
    }

    [Fact]
    public void Moving_towards_a_point_stops_on_it()
    {
        var target = new LVector3(1, 4, 5);
        // The way is (0, 3, 4) with length 5, so a step of 2 covers two fifths of it: 1.2 and 1.6.
        Assert.Equal(Raw(1000, 2200, 2600), LMath.MoveTowards(LVector3.one, target, 2));
        Assert.Equal(target, LMath.MoveTowards(LVector3.one, target, 6));
    }
}
