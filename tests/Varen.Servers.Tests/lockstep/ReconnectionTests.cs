/*
 * Plays whole fights between two players over the relay and checks that both of them and the
 * servers' report agree at the end. One test puts each player behind a bad line that breaks, the
 * other kills a player in mid-fight and starts it again. Both read the players' progress from what
 * they tell, by keyword.
 */
namespace VarenClient.Tests;

public sealed class ReconnectionTests : LockstepFixture
{
    [Fact]
    public async Task Two_rivals_agree_over_lines_that_delay_jitter_split_and_break()
    {
        // The set-up alone is a few thousand bytes, so some cuts fall inside the grant of the seat.
        using var near = new BadLine(Servers.RelayPort, new(Seed: 1, DelayMs: 2, JitterMs: 10, 12_001, 100, 9_000));
        using var far = new BadLine(Servers.RelayPort, new(Seed: 2, DelayMs: 10, JitterMs: 30, 15_007));
        var nearOrders = Orders(Duel) with { RelayPort = near.Port };
        var farOrders = Orders(Duel) with { RelayPort = far.Port, Autopilot = true };
        var (first, second) = await StartTogether(nearOrders, farOrders);
        await AwaitEnd(first, second);

        AssertAllAgree(await Servers.AwaitAbandonedReport(), first, second);
        // The near line was given three lengths to cut at and the far line one, so this proves
        // that every planned break took place.
        Assert.Equal((3, 1), (near.Cuts, far.Cuts));
        Assert.NotEmpty(Told(first, "progress"));
    }

    [Fact]
    public async Task A_killed_player_finds_its_seat_again_catches_up_and_finishes_under_the_rivals_open_menu()
    {
        var orders = Orders(Story);
        var (killed, steady) = await StartTogether(orders, orders with { Autopilot = true, OpensMenu = true });
        // Over 500 ticks must have passed, so that the restarted player has a long stretch to
        // catch up on and reports progress between 50 and 100 percent.
        await killed.WaitUntil(() => Told(killed, "tick").Count > 500);
        killed.Dispose();

        var restarted = Start(orders);
        await AwaitEnd(restarted, steady);

        AssertAllAgree(await Servers.AwaitReport(), restarted, steady);
        Assert.Contains(Told(restarted, "progress").Select(int.Parse), percent => percent is > 50 and < 100);
        Assert.Equal(["after the menu"], Told(steady, "verdict"));
    }
}
