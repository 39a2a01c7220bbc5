/*
 * Pins the exact fixed-point results of turning directions into degrees and of stepping one angle
 * toward another. Raw values count thousandths, so 89999 is 89.999 degrees.
 */
using static VarenClient.Tests.RawValues;

namespace VarenClient.Tests;

public class AnglesTests
{
    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(0, 1, 89999)]
    [InlineData(-1, 0, 179998)]
    [InlineData(0, -1, 270001)]
    public void Directions_become_degrees_within_one_turn(int x, int y, long degrees) =>
        Assert.Equal(degrees, new LVector2(x, y).ToDeg()._val);

    /// <summary>
    /// The current angle is brought into one turn first, so 400 counts as 40 and steps to 55, but
    /// the result is not: 10 - 15 gives -5 and 359 + 15 gives 374. A half turn goes downwards, from
    /// 180 to 165. An angle already on target with a step of 0 does not count as arrived.
    /// </summary>
    [Theory]
    [InlineData(10, 5, 15, 10, true)]
    [InlineData(100, 400, 15, 55, false)]
    [InlineData(350, 10, 15, -5, false)]
    [InlineData(1, 359, 15, 374, false)]
    [InlineData(0, 180, 15, 165, false)]
    [InlineData(100, 100, 0, 100, false)]
    public void Turning_goes_the_short_way_and_overshoots_across_zero(
        int target,
        int current,
        int step,
        int next,
        bool arrives
    )
    {
        Assert.Equal(new LFloat(next), Angles.TurnToward(target, current, step, out var isLessDeg));
        Assert.Equal(arrives, isLessDeg);
    }

    /// <summary>
    /// The target lies straight above the current position, at 89.999 degrees. From 80 a step of 15
    /// would pass it, so the result is the target angle itself.
    /// </summary>
    [Fact]
    public void Turning_toward_a_position_aims_from_the_current_one() =>
        Assert.Equal(Raw(89999), Angles.TurnToward(new LVector2(5, 9), new LVector2(5, 2), 80, 15, out _));
}
