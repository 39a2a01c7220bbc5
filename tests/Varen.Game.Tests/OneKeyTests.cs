/*
 * Lays a story, a cut-scene or the pause menu over a fight, sends a click or Escape, and checks
 * what it reached. The fight's side is read from player 0's inputs and the pause state, the menu's
 * from whether "Resume" is shown.
 */
namespace VarenClient.Tests;

/// <summary>A key or click goes to the frontmost thing that takes it, and to nothing beneath.</summary>
public sealed class OneKeyTests : GameFixture
{
    private static int Jumps => InputsOf(0).Count(input => input.Up);

    [Fact]
    public void A_click_that_closes_a_story_or_the_pause_menu_does_not_reach_the_fight()
    {
        OpenLevel(7);
        GameEntry.Fight.GetLogicService<IViewService>()!.ShowCustomStory(1);
        App.Step(3);
        Input.Pointer = new(960, 300);
        App.Tap(Key.MouseLeft);
        App.Step(30);
        Assert.False(GameEntry.Fight.IsGamePause());

        Escape();
        Click("Resume");
        App.Step(30);
        Assert.False(GameEntry.Fight.IsGamePause());
        Assert.Equal(0, Jumps);

        // With nothing in front, the same click does jump, so the zero above is not just a click
        // that never works.
        App.Tap(Key.MouseLeft);
        App.Step(30);
        Assert.Equal(1, Jumps);
    }

    [Fact]
    public void Escape_skips_the_story_and_then_the_scene_at_the_gate_and_pauses_nothing()
    {
        OpenLevel(3);
        Await("Where the wind ends");
        Escape();
        Await("The wind is in there.");
        Escape();
        App.Step(30);
        Assert.DoesNotContain("Resume", Shown);
    }

    [Fact]
    public void Escape_meant_for_a_scene_that_has_just_ended_by_itself_does_not_pause()
    {
        OpenLevel(7, autopilot: true);
        GameEntry.Fight.GetLogicService<IViewService>()!.ShowCustomStory(1);
        Await("Where the wind ends");
        App.StepUntil(() => !GameEntry.Fight.IsGamePause());

        Escape();
        Assert.DoesNotContain("Resume", Shown);
        // Half a second later Escape no longer counts as meant for the story, and pauses as usual.
        App.Step(30);
        Escape();
        Assert.Contains("Resume", Shown);
    }
}
