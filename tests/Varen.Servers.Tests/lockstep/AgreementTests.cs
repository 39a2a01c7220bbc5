/*
 * Plays whole fights between two player processes through real servers and checks that both
 * players and the verifier saw the same ticks and result. LockstepFixture starts the processes,
 * waits for their end and compares; the tests here choose the level and who plays.
 */
namespace VarenClient.Tests;

public sealed class AgreementTests : LockstepFixture
{
    [Theory]
    [InlineData("Tidewater Cove")]
    [InlineData("The Clockwork Keep")]
    public async Task Two_players_of_a_story_level_and_the_verifier_agree(string level)
    {
        var (first, second) = await StartTogether(Orders(level), Orders(level) with { Autopilot = true });
        await AwaitEnd(first, second);

        AssertAllAgree(await Servers.AwaitReport(), first, second);
        // Once both players have ended, no seat may be left behind in the data folder they share.
        Assert.Empty(Directory.GetFiles(Path.Join(DataFolder, "Seats")));
    }

    [Fact]
    public async Task They_agree_when_both_autopilots_fight_an_AI_player()
    {
        var (setup, rival) = (SampleContent.Setup(5, 0), 2);
        var (humans, machines) = (setup.TeamList[0], setup.TeamList[1]);
        humans.Players.Add(new FightBriefPlayer());
        // The humans are players 0 and 1, and the last hero of their team goes to the second. All
        // heroes of the other team go to player 2, who has no process.
        humans.HeroList[^1].PlayerIndex = 1;
        machines.HeroList.ForEach(hero => hero.PlayerIndex = rival);
        (machines.AssistSkill!.BelongPlayer, setup.PlayerCount, Setups[5]) = (rival, 3, setup);

        // The changed setup is in the dictionary the servers were made with by now, which has to
        // be so before the players start.
        var orders = Orders(Duel) with { Autopilot = true };
        var (first, second) = await StartTogether(orders, orders);
        await AwaitEnd(first, second);

        AssertAllAgree(await Servers.AwaitReport(), first, second);
    }
}
