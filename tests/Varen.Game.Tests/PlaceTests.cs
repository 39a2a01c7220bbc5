namespace VarenClient.Tests;

public sealed class PlaceTests : GameFixture
{
    private static readonly string[] Buttons = ["Back", "Play again", "Next level", "Watch replay"];

    /// <summary>Where each button that the panel offers stands.</summary>
    private static Dictionary<string, Vector2> ButtonPlaces =>
        Buttons
            .Select(caption => (caption, button: Find(caption)))
            .Where(offer => offer.button is not null)
            .ToDictionary(offer => offer.caption, offer => offer.button!.ToScreen(Vector2.Zero));

    [Fact]
    public void Won_or_lost_on_any_level_the_buttons_keep_their_places_and_the_next_level_is_one_click_away()
    {
        OpenLevel(4);
        App.Step(30);
        App.Tap(Key.W);
        AwaitResult();
        App.Step();
        Assert.Contains("Defeat", Shown);
        var lost = ButtonPlaces;
        Assert.Equal(Buttons, lost.Keys);
        Assert.Equal("Play again", GameEntry.Ui.Focused?.Text);

        // The last level has no next one, and its panel leaves that button's place empty.
        OpenLevel(8);
        AwaitResult();
        App.Step();
        Assert.Contains("Defeat", Shown);
        Assert.Equal(lost.Where(offer => offer.Key != "Next level"), ButtonPlaces);

        OpenLevel(1, autopilot: true);
        AwaitResult();
        App.Step();
        Assert.Contains("Victory!", Shown);
        Assert.Equal(lost, ButtonPlaces);
        Assert.Equal("Next level", GameEntry.Ui.Focused?.Text);

        App.Tap(Key.Enter);
        AwaitFight();
        Assert.Equal(2, World.LevelSystem.Info.LevelId);
    }

    [Fact]
    public void A_whole_band_and_its_assists_are_told_above_the_buttons()
    {
        OpenLevel(2, autopilot: true);
        AwaitResult();
        App.Step();
        Assert.Contains("Victory!", Shown);
        var buttonsTop = Find("Back")!.ToScreen(Vector2.Zero).Y;
        Assert.All(
            ["Pip", "Sylva", "Ember", "Kite", "Mira", "Brann", "Assist"],
            name =>
                Assert.True(
                    PlateOf(name).End.Y <= buttonsTop,
                    $"{name} reaches {PlateOf(name).End.Y}, the buttons {buttonsTop}"
                )
        );
    }

    [Fact]
    public void The_marble_level_tells_the_score_reached_however_it_ends()
    {
        OpenLevel(6);
        var goal = World.MarbleSystem.TargetScore;
        AwaitResult();
        Assert.Contains("Defeat", Shown);
        Assert.Contains($"0 / {goal}", Shown);
    }

    [Fact]
    public void The_joining_banner_leaves_the_goal_in_sight()
    {
        OpenLevel(2);
        Await("Pip joins the band!");
        App.Step(30);
        var (banner, goal) = (PlateOf("Pip joins the band!"), PlateOf("Bring the band to the far end of the cove!"));
        Assert.Equal(0, banner.Intersect(goal).Width * banner.Intersect(goal).Height);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(8)]
    public void A_sky_level_shows_its_bounds_whole_between_the_hud_along_the_top_and_the_bottom(int level)
    {
        OpenLevel(level);
        // The glide waits for its first flap under a prompt in the middle of the play, which the flap takes away.
        App.Step(30);
        App.Tap(Key.W);
        App.Step(30);
        // A glider is held below the top of the boundaries; the storm lies along their bottom.
        var (boundary, config) = (World.LevelSystem.Info.StartCameraBoundary, World.FightConfig);
        var ceiling = level == 4 ? config.GlideTop + config.GlideBoundingHalfSize.y : boundary.x;
        var camera = GameEntry.Camera.MainCamera;
        var (top, bottom) = (
            camera.ToScreen(new(0, ceiling.ToFloat())).Y,
            camera.ToScreen(new(0, boundary.y.ToFloat())).Y
        );
        AssertClearOfHud(top, bottom);
    }

    [Fact]
    public void A_running_level_shows_its_floors_and_the_fighters_on_them_between_the_hud_along_the_top_and_the_bottom()
    {
        OpenLevel(1);
        // The heroes start on the lowest floor, at 200, and jump to the middle one; the tallest enemy on the top floor
        // reaches 1100.
        foreach (var jumps in new[] { 0, 1 })
        {
            for (var jump = 0; jump < jumps; jump++)
                App.Tap(Key.W);
            App.Step(120);
            var camera = GameEntry.Camera.MainCamera;
            AssertClearOfHud(camera.ToScreen(new(0, 1100)).Y, camera.ToScreen(new(0, 200)).Y);
        }
    }

    /// <summary>Asserts that the screen shows the span between the heights, with no piece of the HUD over it.</summary>
    private static void AssertClearOfHud(float top, float bottom)
    {
        Assert.InRange(top, 0, bottom);
        Assert.InRange(bottom, top, GameEntry.Engine.ScreenSize.Y);
        Assert.All(
            HudPieces().Where(piece => piece.Place.Size != GameEntry.Engine.ScreenSize),
            piece =>
                Assert.True(
                    piece.Place.End.Y <= top || piece.Place.Y >= bottom,
                    $"{piece.Name} spans {piece.Place.Y} to {piece.Place.End.Y}, the span {top} to {bottom}"
                )
        );
    }
}
