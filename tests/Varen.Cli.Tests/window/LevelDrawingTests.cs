/*
 * Plays each of the sample's levels on autopilot in a real window, and checks that the screen
 * comes to resemble the level's picture and then changes.
 */
namespace VarenClient.Tests;

public sealed class LevelDrawingTests
{
    // The sample's levels lie within 55 of their pictures, and more than 100 from a black screen.
    private const float Alike = 70;

    public static TheoryData<int> Levels => SampleContent.Levels;

    [Theory]
    [MemberData(nameof(Levels))]
    public async Task A_level_looks_like_its_picture_in_the_list_and_moves(int level)
    {
        var picture = Frame.OfPng(Path.Join(SampleFolder.Content, "image", "Level", $"{level}.png"));
        using var data = new TempFolder();
        using var game = new WindowedVaren("play", "--level", $"{level}", "--autopilot", "--data", data.Root);
        await game.FillScreen();

        // The HUD is required too, so that a likeness seen before the fight is on screen does not
        // count.
        await game.Await(frame => frame.ShowsHud() && frame.DistanceTo(picture) < Alike);
        var first = game.Frame;
        // Any change in the mean colours is enough, while a frozen screen stays at exactly 0 until
        // the wait gives up.
        await game.Await(frame => frame.DistanceTo(first) > 0);
        Assert.Empty(game.Errors);
    }
}
