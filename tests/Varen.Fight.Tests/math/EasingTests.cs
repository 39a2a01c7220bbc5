/*
 * Pins eases and Bezier curves to exact thousandths, so a change in the order of multiplying and
 * truncating shows up as another digit. Raw builds a number from its stored integer, where 1000 is
 * one unit.
 */
using static VarenClient.Tests.RawValues;

namespace VarenClient.Tests;

public class EasingTests
{
    /// <summary>
    /// Enum.GetValues sorts by value, so adding or renumbering an ease changes these strings. The
    /// ninth number is 579 rather than 578 because 0.75 cubed truncates twice, to 562 and then 421,
    /// before it is taken from 1000.
    /// </summary>
    [Theory]
    [InlineData(1000, 4000, "250 76 381 146 62 437 125 15 579 62 3 685 31 0 764 15 32 661 67")]
    [InlineData(750, 1000, "750 616 923 853 562 937 875 421 985 937 315 997 969 236 1000 984 339 968 933")]
    [InlineData(500, 0, "0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0")]
    public void Every_ease_truncates_step_by_step(long time, long duration, string progress) =>
        Assert.Equal(
            progress,
            string.Join(
                ' ',
                Enum.GetValues<LFloatEaseType>().Select(ease => LMath.EaseEvaluate(ease, Raw(time), Raw(duration))._val)
            )
        );

    /// <summary>
    /// QuadIn at time -0.5 still gives 0.25, so the time is not clamped first.
    /// </summary>
    [Theory]
    [InlineData(LFloatEaseType.Linear, 1500, 1000)]
    [InlineData(LFloatEaseType.QuadIn, -500, 250)]
    [InlineData(LFloatEaseType.QuadOut, 1500, 750)]
    public void The_result_is_clamped_but_not_the_time(LFloatEaseType ease, long time, long progress) =>
        Assert.Equal(progress, LMath.EaseEvaluate(ease, Raw(time), LFloat.one)._val);

    [Fact]
    public void An_unknown_ease_is_refused() =>
        Assert.Throws<ArgumentOutOfRangeException>(
            "easeType",
            () => LMath.EaseEvaluate(Kinds.PastTheLast<LFloatEaseType>(), 0, 1)
        );

    [Fact]
    public void Bezier_curves_blend_their_points_without_changing_them()
    {
        LVector2[] arch = [new(0, 0), new(1, 2), new(2, 0)];
        // Exact arithmetic gives 500 for x; the missing thousandth is truncation.
        Assert.Equal(Raw(499, 750), LVector2.Bezier(Raw(250), arch));
        // The precise form takes its time in millionths, so 500000 is one half.
        Assert.Equal(Raw(1000, 1000), LVector2.BezierHighPrecision(Raw(500000), arch));
        Assert.Equal(arch[1], LVector2.Bezier(LFloat.half, [arch[1]]));
        Assert.Equal(LVector2.zero, LVector2.Bezier(LFloat.half, []));
    }

    [Fact]
    public void Only_the_precise_form_sums_before_it_truncates()
    {
        LVector2[] still = [Raw(1, 3), Raw(1, 3)];
        // Halving 1 and 3 truncates to 0 and 1 per point, which sum to 0 and 2.
        Assert.Equal(Raw(0, 2), LVector2.Bezier(LFloat.half, still));
        Assert.Equal(Raw(1, 3), LVector2.BezierHighPrecision(Raw(500000), still));
    }
}
