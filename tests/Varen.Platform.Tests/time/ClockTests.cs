/*
 * Advances a clock of scale 3 by 10 and expects scaled time to gain 1 instead of 30, while
 * unscaled time gains all 10.
 */
namespace VarenClient.Tests;

public class ClockTests
{
    [Fact]
    public void A_stall_is_cut_short_in_scaled_time_only()
    {
        var clock = new Clock { Scale = 3 };

        clock.Advance(10);

        Assert.Equal(1, clock.Time, 4);
        Assert.Equal(10, clock.UnscaledTime);
    }
}
