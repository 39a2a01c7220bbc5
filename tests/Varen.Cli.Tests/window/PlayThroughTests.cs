/*
 * Takes a new player from the first screen to the result of a fight by mouse and keys, then plays
 * the saved replay in a second window and compares the result figures. Each step waits for a sight
 * on the screen before the next input is sent.
 */
namespace VarenClient.Tests;

public sealed class PlayThroughTests : IDisposable
{
    private readonly TempFolder m_Data = new();

    public void Dispose() => m_Data.Dispose();

    [Fact]
    public async Task A_new_player_picks_a_level_jumps_and_gets_a_replay_that_ends_alike()
    {
        using var game = new WindowedVaren("--data", m_Data.Root);
        await game.FillScreen();
        await game.Click(Sights.ConfirmButton);
        await game.Click(Sights.PlayButton);
        await game.Click(Sights.FirstLevelCaption);
        await game.Await(Sights.ShowsStory);
        game.Press("Escape");

        // The guide holds the fight for a while, and keeps its prompt until the jump.
        await game.Await(frame => frame.ShowsGuide() && frame.ShowsHeroOnTheGround());
        await game.PressUntil("w", Sights.ShowsHeroInTheAir);

        // The autopilot does the rest, at three times the speed.
        game.Press("f t");
        await game.Await(Sights.ShowsAutopilot);
        game.Press("f");
        await game.Await(Sights.ShowsResult);

        // One fight must leave exactly one replay in the player's data folder.
        var replay = Assert.Single(Directory.GetFiles(m_Data.PathOf("Replay")));
        // The replay gets a data folder of its own, so nothing saved by the first game can help it
        // to the same result.
        using var replayed = new WindowedVaren("play", "--replay", replay, "--data", m_Data.PathOf("other"));
        await replayed.FillScreen();
        // The first game is still open on its result, and its screen is captured afresh for each
        // comparison.
        await replayed.PressUntil("x", frame => frame.Matches(game.Frame, Sights.ResultFigures));
        Assert.Empty(game.Errors.Concat(replayed.Errors));
    }
}
