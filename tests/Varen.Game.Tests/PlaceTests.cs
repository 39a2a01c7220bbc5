namespace VarenClient.Tests;

public sealed class PlaceTests : GameFixture
{
    private static readonly string[] Buttons = ["Back", "Play again", "Next level", "Watch replay"];

    /// <summary>The tallest of the sample's fighters reaches this far above the floor it stands on.</summary>
    private const float FighterHeight = 300;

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
    [InlineData(4, 1280)]
    [InlineData(4, 960)]
    [InlineData(4, 1440)]
    [InlineData(8, 1280)]
    [InlineData(8, 960)]
    [InlineData(8, 1440)]
    public void A_sky_level_shows_its_bounds_whole_between_the_hud_along_the_top_and_the_bottom(int level, int width)
    {
        OpenLevel(level, width);
        // The glide waits for its first flap under a prompt in the middle of the play, which the flap takes away.
        App.Step(30);
        App.Tap(Key.W);
        App.Step(30);
        var (bottom, top) = level == 4 ? GlideSky() : PlaneSky();
        AssertClearOfHud(top, bottom);
    }

    [Theory]
    [InlineData(5, 1280)]
    [InlineData(5, 960)]
    [InlineData(5, 1440)]
    [InlineData(7, 1280)]
    [InlineData(7, 960)]
    [InlineData(7, 1440)]
    public void A_duel_or_a_ride_keeps_its_view_with_every_floor_and_the_fighters_on_it_between_the_hud(
        int level,
        int width
    )
    {
        OpenLevel(level, width);
        App.Step(120);
        var (lowest, _, highest) = FloorsOf(World.LevelSystem.Info);
        AssertClearOfHud(highest + FighterHeight, lowest);
    }

    [Theory]
    [InlineData(1, 1280)]
    [InlineData(1, 960)]
    [InlineData(1, 1440)]
    [InlineData(3, 1280)]
    public void Every_floor_and_the_fighters_on_it_stand_between_the_hud_whether_the_band_is_on_the_highest_or_the_lowest(
        int level,
        int width
    )
    {
        OpenLevel(level, width);
        var (lowest, highestLeast, highest) = FloorsOf(World.LevelSystem.Info);
        var leader = World.HeroSystem.GetFirstValidHero(World.SimulatorService.LocalTeam)!;
        var height = () => leader.Transform.Pos.y.ToFloat();
        // Up by double jumps from floor to floor, and down by drops.
        foreach (
            var (isThere, key) in new (Func<bool>, Key)[]
            {
                (() => height() >= highestLeast, Key.W),
                (() => height() <= lowest, Key.S),
            }
        )
        {
            RunTo(isThere, leader, key);
            App.Step(60);
            // A ribbon tells of a joining hero or an ultra skill across the middle, for a moment.
            App.StepUntil(() =>
                !Shown.Exists(text => text == "ULTRA!" || text.EndsWith(" joins the band!", StringComparison.Ordinal))
            );
            AssertClearOfHud(highest + FighterHeight, lowest);
        }
    }

    /// <summary>Opens the level on a screen 720 high: 16:9 at 1280 wide, 4:3 at 960 and 2:1 at 1440.</summary>
    private void OpenLevel(int level, int width)
    {
        OpenLevel(level);
        GameEntry.Engine.ScreenSize = new(width, 720);
        App.Step();
    }

    /// <summary>Has the band jump or drop, twice a time, until its leader runs where it should.</summary>
    private void RunTo(Func<bool> isThere, HeroEntity leader, Key key) =>
        App.StepUntil(() =>
        {
            // The stories and cut-scenes on the way stop the fight, and hide the HUD, until they are skipped.
            while (GameEntry.Fight.IsGamePause())
            {
                Escape();
                App.Step(30);
            }
            var isRunning = leader.HeroState == HeroStateType.Running;
            if (isRunning && isThere())
                return true;
            if (isRunning)
            {
                App.Tap(key);
                App.Step(10);
                App.Tap(key);
            }
            App.Step(30);
            return false;
        });

    /// <summary>From the storm along the bottom of the glide's terrain to the glider's ceiling.</summary>
    private static (float Bottom, float Top) GlideSky()
    {
        var config = World.FightConfig;
        return (FloorsOf(World.LevelSystem.Info).Lowest, (config.GlideTop + config.GlideBoundingHalfSize.y).ToFloat());
    }

    /// <summary>The plane's limits from bottom to top, which a start prop of the level sets, and the plane's body.</summary>
    private static (float Bottom, float Top) PlaneSky()
    {
        var limits = World
            .LevelSystem.Info.StartPropList.Select(prop => World.GameConfigService.GetInfoById<PropInfo>(prop.PropId)!)
            .Single(prop => prop is { Type: PropType.AirBattleBound, PropSelector: 1 })
            .PropParameter2;
        var body = World.FightConfig.BattlePlaneBoundingHalfSize.y;
        return ((limits.x - body).ToFloat(), (limits.y + body).ToFloat());
    }

    /// <summary>
    /// The lowest floor of the level's terrain, and the highest with the least height it sways to, moving floors at
    /// their furthest.
    /// </summary>
    private static (float Lowest, float HighestLeast, float Highest) FloorsOf(LevelInfo level)
    {
        var floors = level
            .TerrList.Select(piece => World.GameConfigService.GetInfoById<TerrInfo>(piece.TerrId)!)
            .SelectMany(terrain => terrain.ColliderInfoList ?? [])
            .Where(collider => !collider.IsSlidingRope && !collider.CreateOnlyView)
            .SelectMany(collider =>
                collider.ColliderPointList.Select(point =>
                {
                    var heights = collider.MoveInfoList.Select(move => point.y + move.MoveRange.y).Append(point.y);
                    return (Least: heights.Min().ToFloat(), Most: heights.Max().ToFloat());
                })
            )
            .ToList();
        var highest = floors.MaxBy(floor => floor.Most);
        return (floors.Min(floor => floor.Least), highest.Least, highest.Most);
    }

    /// <summary>Asserts that the screen shows the span between the heights in the world, with no piece of the HUD over it.</summary>
    private static void AssertClearOfHud(float top, float bottom)
    {
        var camera = GameEntry.Camera.MainCamera;
        (top, bottom) = (camera.ToScreen(new(0, top)).Y, camera.ToScreen(new(0, bottom)).Y);
        Assert.InRange(top, 0, bottom);
        Assert.InRange(bottom, top, GameEntry.Engine.ScreenSize.Y);
        Assert.All(
            HudPieces().Where(piece => piece.Place.Size != GameEntry.Engine.ScreenSize && piece.Place.Size.Y > 0),
            piece =>
                Assert.True(
                    piece.Place.End.Y <= top || piece.Place.Y >= bottom,
                    $"{piece.Name} spans {piece.Place.Y} to {piece.Place.End.Y}, the span {top} to {bottom}"
                )
        );
    }
}
