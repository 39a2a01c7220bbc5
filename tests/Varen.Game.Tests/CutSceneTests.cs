/*
 * Checks that stories, timelines and guides hold the fight while they are up and hand it back
 * afterwards. A test opens a level through the fixture, waits for a text, answers with keys or
 * lets frames pass, and then looks at World.Tick or IsGamePause. App.Step(60) is one second of
 * game time, in which a running fight makes about 34 ticks.
 */
namespace VarenClient.Tests;

public sealed class CutSceneTests : GameFixture
{
    [Fact]
    public void The_story_holds_the_fight_line_by_line_and_the_guide_until_the_hero_jumps()
    {
        OpenLevel(1);
        foreach (var speaker in new[] { "Mira", "Ember", "Brann" })
        {
            Await(speaker);
            Assert.True(GameEntry.Fight.IsGamePause());
            App.Tap(Key.Enter);
        }

        Await("Press [W] to jump");
        App.Step(60);
        var halted = World.Tick;
        // The first Escape opens the pause menu, W is tapped under it, and the second Escape
        // closes it. Neither S nor this W may answer the guide, so the tick stays where it was.
        App.Tap(Key.S);
        Escape();
        App.Tap(Key.W);
        Escape();
        App.Step(60);
        Assert.Equal(halted, World.Tick);

        App.Tap(Key.W);
        Await("Enemies ahead!");
        // Only the last W is in the fight's record; the keys tapped during the halt left nothing.
        Assert.Equal((1, 0), (InputsOf(0).Count(input => input.Up), InputsOf(0).Count(input => input.Down)));
    }

    [Theory]
    [InlineData(1, "Press [W] to jump")]
    [InlineData(4, "Tap [W] to set off!")]
    public void A_guide_that_nobody_answers_lets_the_fight_go_on_and_takes_its_prompt_away_with_the_halt(
        int level,
        string prompt
    )
    {
        OpenLevel(level);
        if (level == 1)
        {
            Await("Mira");
            Escape();
        }
        Await(prompt);
        App.Step(9 * 60);
        var halted = World.Tick;
        App.Step(30);
        Assert.Equal(halted, World.Tick);
        Assert.Contains(Shown, shown => shown.Contains(prompt, StringComparison.Ordinal));

        // The halt held for 9.5 seconds and has to end before 11.5. At about 34 ticks a second, 20
        // ticks take 0.6 seconds, so the guide must have let go by about 10.9.
        App.Step(2 * 60);
        Assert.InRange(World.Tick, halted + 20, int.MaxValue);
        Assert.DoesNotContain(Shown, shown => shown.Contains(prompt, StringComparison.Ordinal));

        App.Tap(Key.W);
        App.Step();
        Assert.Single(InputsOf(0), input => input.Up);
    }

    [Fact]
    public void The_glide_waits_for_its_first_flap_and_its_clock_counts_from_there()
    {
        OpenLevel(4);
        Await("Tap [W] to set off!");
        App.Step(5 * 60);
        var halted = World.Tick;
        App.Step(60);
        Assert.Equal(halted, World.Tick);
        // After six seconds of waiting the clock still shows its full 1:40. Had it run since the
        // prompt it would be near 1:34, and one second after the flap it must read 1:39.
        Assert.Contains("1:40", Shown);

        App.Tap(Key.W);
        App.Step(60);
        Assert.InRange(World.Tick, halted + 20, halted + 40);
        Assert.Equal(1, InputsOf(0).Count(input => input.Up));
        Assert.Contains("1:39", Shown);
    }

    [Fact]
    public void The_goal_is_told_when_the_opening_story_is_over_however_long_it_was_read()
    {
        const string goal = "Cross the meadow, and beat the scarecrow!";
        OpenLevel(1);
        Await("Mira");
        // Ten seconds of reading, then three more after the story: a goal told at the opening
        // would be thirteen seconds old by the check.
        App.Step(600);
        Escape();
        App.Step(180);
        Assert.Contains(goal, Shown);
    }

    [Fact]
    public void The_boss_level_opens_with_its_timeline_and_then_shows_the_boss()
    {
        OpenLevel(3, autopilot: true);
        var opened = World.Tick;
        foreach (var text in new[] { "Where the wind ends", "Sylva", "Brann" })
            Await(text, secondsPerFrame: 0.1f);
        Assert.Equal(opened, World.Tick);
        Assert.DoesNotContain("Pause", Shown);

        foreach (var text in new[] { "Pause", "WARNING", "Warden", "Berserk in", "Phase 2" })
            Await(text, secondsPerFrame: 0.2f);
    }

    [Fact]
    public void The_story_that_the_boss_level_opens_with_goes_on_with_enter_under_its_timeline()
    {
        OpenLevel(3);
        foreach (var text in new[] { "Where the wind ends", "Sylva", "Brann" })
        {
            Await(text);
            App.Tap(Key.Enter);
        }
        Await("Pause");
    }

    [Theory]
    [InlineData("PlayStory")]
    [InlineData("ShowCustomStory")]
    [InlineData("PlayFullScreenVideo")]
    public void A_cut_scene_that_does_not_exist_is_logged_and_calls_back_once(string method)
    {
        OpenLevel(7);
        App.Logged.Clear();
        var calls = 0;
        GameEntry.Script.Call(
            method,
            99,
            () =>
            {
                calls++;
            }
        );
        App.Step(3);
        Assert.Equal(1, calls);
        Assert.Contains(App.Errors, error => error.Contains("99", StringComparison.Ordinal));
    }

    [Fact]
    public void Cut_scenes_of_one_tick_take_turns_and_the_fight_waits_for_the_last()
    {
        OpenLevel(7);
        var view = GameEntry.Fight.GetLogicService<IViewService>()!;
        // Both scenes are asked for before another frame runs, so the second has to queue behind
        // the first and keep the halt.
        view.PlayStory(1);
        view.ShowCustomStory(1);
        Await("Mira");
        Escape();
        Await("Where the wind ends");
        Assert.True(GameEntry.Fight.IsGamePause());
        App.Tap(Key.Enter);
        Assert.False(GameEntry.Fight.IsGamePause());
    }

    [Fact]
    public void The_key_that_closes_one_cut_scene_does_not_close_the_next()
    {
        OpenLevel(7);
        var view = GameEntry.Fight.GetLogicService<IViewService>()!;
        view.ShowCustomStory(1);
        view.ShowCustomStory(1);
        App.Step();

        // Had one press served both stories, the fight would run again at the check after this
        // tap.
        App.Tap(Key.Enter);
        Assert.True(GameEntry.Fight.IsGamePause());
        App.Tap(Key.Enter);
        Assert.False(GameEntry.Fight.IsGamePause());
    }

    [Theory]
    [InlineData("Where the wind ends")]
    [InlineData("Sylva")]
    public void A_timeline_that_is_stopped_hands_the_fight_back_even_under_its_story(string shown)
    {
        OpenLevel(3, autopilot: true);
        // At Sylva a story is open on top of the timeline, and the halt has to end for both.
        Await(shown, secondsPerFrame: 0.1f);

        GameEntry.Timeline.Stop();
        App.Step();

        Assert.False(GameEntry.Fight.IsGamePause());
        Assert.Contains("Pause", Shown);
        Assert.Empty(GameEntry.Timeline.Node.Children);
    }
}
