/*
 * Checks what the scene shows around the entities: camera size, boundaries and moves, speed
 * curves, fog, screen effects and damage numbers. Most expected values are worked out from a
 * wide-screen size of 540, a tick of 30 ms and a leader who starts at 800. Tests call the scene
 * directly after Play and let ticks pass, because timed changes advance with them. Times given to
 * the scene are in milliseconds, and a time of zero has rules of its own that differ between
 * zooms, boundaries and moves.
 */
namespace VarenClient.Tests;

public sealed class GameViewTests : ShownFightTestBase
{
    private static FollowCamera Track => GameEntry.Camera.TrackCamera;
    private static Camera Camera => GameEntry.Camera.MainCamera;

    [Fact]
    public void The_camera_fits_the_screen_and_keeps_the_leader_left_of_the_middle()
    {
        Play();
        // At 16:9 the size is 540 × 2 / (16 / 9) = 607.5, and the 67.5 gained is added above 1700
        // and taken off below 0.
        Assert.Equal((607.5f, 1767.5f, -67.5f), (Camera.Size, Track.TopBoundary, Track.BottomBoundary));
        // Half the view is 607.5 × 16 / 9 = 1080 wide, and an offset of 0.5 of it puts the camera
        // 540 right of the leader at 800.
        AssertNear(1340, 540, Camera.Node.Position);

        // A ratio of 2.4 is wider than 2, so nothing is widened and the plain 540, 1700 and 0
        // remain.
        GameEntry.Engine.ScreenSize = new Vector2(2400, 1000);
        Tick();
        Assert.Equal((540f, 1700f, 0f), (Camera.Size, Track.TopBoundary, Track.BottomBoundary));
    }

    [Theory]
    // 2 / 1.33 of 540 on a 4:3 screen, which widens each boundary by 540 × (2 / 1.33 − 1).
    [InlineData(1440, 1080, 1, LevelSpecialMode.None, 810f, 1970f, -270f, 0.5f)]
    [InlineData(2160, 1080, 1, LevelSpecialMode.None, 540f, 1700f, 0f, 0.5f)]
    // A zoom multiplies the size and the widening, and moves the leader further left.
    [InlineData(1920, 1080, 2, LevelSpecialMode.None, 1215f, 1835f, -135f, 0.6f)]
    [InlineData(1920, 1080, 2, LevelSpecialMode.Pvp, 1215f, 1835f, -135f, 0f)]
    [InlineData(2400, 1000, 2, LevelSpecialMode.None, 1080f, 1700f, 0f, 0.6f)]
    public void The_size_boundaries_and_offset_follow_the_screen_and_the_zoom(
        int width,
        int height,
        int zoom,
        LevelSpecialMode mode,
        float size,
        float top,
        float bottom,
        float offset
    )
    {
        // A match between teams needs heroes on both sides. Its offset is 0 whatever the zoom, so
        // the leader is in the middle.
        if (mode == LevelSpecialMode.Pvp)
        {
            Plan.AddHero();
            Plan.AddHero(Plan.AddTeamB());
        }
        Plan.Level.LevelSpecialMode = mode;
        Play();
        GameEntry.Engine.ScreenSize = new Vector2(width, height);
        Tick();
        // With no time given, the zoom applies without a tween and one tick is enough to see it.
        Scene.ScaleCamera(zoom, 0);
        Tick();

        Assert.Equal((size, top, bottom), (Camera.Size, Track.TopBoundary, Track.BottomBoundary));
        Assert.Equal(new Vector2(offset, 0), Track.Offset);
    }

    [Fact]
    public void A_newer_boundary_silences_an_older_and_a_move_without_time_is_dropped()
    {
        Play();
        Scene.SetCameraBoundary(9000, 0, 3000);
        // The newer pair wins at once over the 9 seconds asked for before: 2000 + 67.5 and 100 −
        // 67.5 after its 300 ms.
        Scene.SetCameraBoundary(2000, 100, 300);
        Scene.MoveCamera(new LVector2(500, 0), 0);
        Tick(20);

        Assert.Equal((2067.5f, 32.5f), (Track.TopBoundary, Track.BottomBoundary));
        // The leader's own place: a move of 500 without time must not shift the look point at all.
        Assert.Equal(800, GameEntry.Camera.LookPoint.Position.X);
    }

    [Fact]
    public void A_tween_ends_where_a_newer_one_to_the_same_place_does_and_runs_on_over_a_request_without_time()
    {
        Play();
        Scene.SetCameraBoundary(2000, 0, 3000);
        Tick(5);
        Scene.SetCameraBoundary(2000, 0, 300);
        // Fifty ticks are 1.5 s, half of the older tween and well past the newer one.
        Tick(45);
        // Left to write, the older would pull the top back to 1767.5 + 300 × 0.5 = 1917.5 at its half.
        Assert.Equal(2067.5f, Track.TopBoundary);

        Scene.SetCameraBoundary(1000, 0, 300);
        Tick();
        // A request without time writes its value straight away but does not stop the tween under
        // way, which then brings the top to 1000 + 67.5.
        Scene.SetCameraBoundary(3000, 0, 0);
        Assert.Equal(3067.5f, Track.TopBoundary);
        Tick(15);
        Assert.Equal(1067.5f, Track.TopBoundary);
    }

    [Theory]
    // 1000 a second: 30, 60, 90 and a last step cut to the 10 ms left, where 120 would overshoot.
    [InlineData(100, 5, false, 100)]
    [InlineData(10, 1, false, 100)]
    [InlineData(0, 3, false, 0)]
    [InlineData(-100, 3, false, 0)]
    // The end of a fast-forward adds what is left: 60 + 1000 × 0.04; and -1000 × -0.1; and nothing, never NaN.
    [InlineData(100, 2, true, 100)]
    [InlineData(-100, 0, true, 100)]
    [InlineData(0, 0, true, 0)]
    public void A_scripted_move_shifts_the_look_point_evenly_to_its_target(
        int time,
        int frames,
        bool fastForwardEnds,
        float skew
    )
    {
        Play();
        Scene.MoveCamera(new LVector2(100, 0), time);
        Tick(frames);
        // Finishes by hand what the ticks left of the move; without it the rows show the plain
        // course of a move.
        if (fastForwardEnds)
            Scene.ProcessFastForwardFinish();
        Redraw();

        Assert.Equal(800 + skew, GameEntry.Camera.LookPoint.Position.X, tolerance: 0.01);
    }

    [Fact]
    public void The_end_of_a_fast_forward_completes_what_was_under_way()
    {
        Template(
            "Camera/FightCamera",
            """ "camera": {}, "follow": { "lag": 0, "shakes": { "quake": { "strength": 50, "duration": 60 } } } """
        );
        Play();
        Scene.ShakeCamera("quake");
        Tick();
        // Proves that the shake had moved the camera, so that its exact place below means the
        // shake was ended.
        Assert.NotEqual(1340, Camera.Node.Position.X);

        // Entities must jump, not glide, while the finish event is raised, and the flag has to be
        // down again afterwards.
        var snaps = Listen<FastForwardFinishArgs, bool>(_ => Scene.EntityNoLerp);
        Scene.ScaleCamera(2, 60_000);
        Scene.MoveCamera(new LVector2(100, 0), 60_000);
        Scene.RadialBlur(1, 60_000, LVector2.half);
        Host.FastForward(300);
        Tick(2);

        // 800 + 100, and 0.6 of half the width of 4320.
        Assert.Equal(2196, Camera.Node.Position.X, tolerance: 0.1);
        Assert.Equal(
            (1215f, false, false),
            (Camera.Size, Scene.EntityNoLerp, GameEntry.Engine.Renderer.RadialBlur.Enabled)
        );
        Assert.Equal([true], snaps);
    }

    [Fact]
    public void A_speed_curve_runs_in_real_time_and_never_goes_below_a_standstill()
    {
        Play();
        var finished = 0;
        // The curve falls from 1 to −1 over one second: a quarter in, it stands at 0.5, and past
        // the middle it would be negative, where the clock must stay at 0.
        Scene.StartSpeedChange(1, new Platform.Curve((0, 1), (1, -1)), pauseSound: false, () => finished++);
        App.Step(seconds: 0.25f);
        Assert.Equal(0.5f, GameEntry.Engine.Clock.Scale);

        // Goes on to 1.75 s, beyond the curve's end, with the clock stopped: only real time can
        // get there, and the callback must come just once.
        App.Step(6, seconds: 0.25f);
        Assert.Equal((0f, 1), (GameEntry.Engine.Clock.Scale, finished));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Fog_closes_around_the_leader_where_the_environment_has_any(bool hasFog)
    {
        Plan.AddHero();
        Plan.AddHero(Plan.AddTeamB());
        Plan.Tuning.PvpFogTransSpeed = 10;
        (Plan.Tuning.PvpFogXValue, Plan.Tuning.PvpFogYPosRange) = (new LVector2(3, 4), new LVector2(0, 800));
        Plan.Tuning.PvpFogYValueRange = new LVector2(0, -8);
        if (hasFog)
            Template(
                "Environment/sky",
                """ "children": [{ "name": "Fog", "sprite": { "size": 9, "material": { "shader": "fog" } } }] """
            );
        Play();
        World.HeroSystem.GetTeamData(EntityTeam.A)!.FogTime = 5;
        Tick(2);

        Assert.Empty(App.Errors);
        // Without a fog node the point is only that the fight runs on without an error.
        if (!hasFog)
            return;
        var fog = (FogMaterial)Scene.Environment!.Find("Fog")!.Get<Sprite>()!.Material!;
        // Two ticks of 0.03 s at a speed of 10 bring the alpha to 0.6.
        Assert.Equal(0.6f, fog.Alpha, tolerance: 0.001);
        // Team A takes the first X value, 3. The −2 is a quarter of the way from 0 to −8, as the
        // leader's height is within 0 to 800.
        AssertNear(3, -2, fog.Offset);
    }

    [Theory]
    [InlineData(QualityComponent.QualityLevel.High)]
    [InlineData(QualityComponent.QualityLevel.Low)]
    public void Reversed_controls_cover_the_screen_while_they_last_and_low_quality_stills_the_weather(
        QualityComponent.QualityLevel quality
    )
    {
        Plan.AddHero();
        Plan.AddHero(Plan.AddTeamB());
        // An arena as high as a wide screen, which the view does not widen for.
        Plan.Level.StartCameraBoundary = new LVector2(true, 1080_000, 0);
        Template(
            "Environment/sky",
            $$"""
            "children": [
                { "name": "ReverseOperateEffect" },
                { "name": "Rain", "particles": {} },
                { "name": "Bird", {{TinyContent.Rig}} }
            ]
            """
        );
        Open();
        // Set between Open and Play, so the environment is built under the chosen quality.
        GameEntry.Quality.SwitchGameQuality(quality);
        Play();
        var (environment, isFine) = (Scene.Environment!, quality == QualityComponent.QualityLevel.High);
        var effect = environment.Find("ReverseOperateEffect")!;
        // High quality keeps the rain and the animated bird active, low quality switches both off.
        Assert.Equal((isFine, isFine), (environment.Find("Rain")!.Active, environment.Find("Bird")!.Active));
        Assert.False(effect.Active);

        // Half a second, 16 ticks of 30 ms in all.
        World.HeroSystem.GetTeamData(EntityTeam.A)!.ReverseOperateTime = LFloat.half;
        Tick();
        Assert.True(effect.Active);
        AssertNear(Camera.Node.Position.X, Camera.Node.Position.Y, effect.Position);
        // The view is 607.5 against the plain 540, so the effect has to grow by 1.125 to cover it.
        AssertNear(1.125f, 1.125f, effect.Scale);
        Tick(16);
        Assert.False(effect.Active);
        Assert.Empty(App.Errors);
    }

    [Fact]
    public void Damage_numbers_come_from_a_pool_that_grows_and_takes_them_back()
    {
        Play();
        var root = GameEntry.Ui.Root;
        // The pool is filled with 50 when the fight starts, so 60 hits at once make it grow by
        // ten.
        Assert.Equal(50, root.Children.Count);
        for (var hit = 0; hit < 60; hit++)
            Scene.ShowEmitNumber((EmitNumberStyle)(hit % 5 + 1), 12, right: hit % 2 == 0, new LVector2(1340, 540));

        // Only one of the five styles shows a plus sign, and 60 hits spread evenly give it 12.
        Assert.Equal(12, root.Children.Count(number => ((Label)number.Children[0]).Text == "+12"));
        // The camera stands at 1340, 540, so that point of the world is the middle of the screen,
        // with a scatter of at most 38.
        Assert.All(
            root.Children,
            number => Assert.InRange(Vector2.Distance(number.Position, new Vector2(960, 540)), 0, 38)
        );
        Tick(40);
        Scene.IsShowEmitNumber = false;
        Scene.ShowEmitNumber(EmitNumberStyle.Normal, 1, true, LVector2.zero);
        // All 60 stay in the tree but hidden, and the number asked for while the display is off
        // takes none of them.
        Assert.Equal((60, 0), (root.Children.Count, root.Children.Count(number => number.Visible)));
        Assert.Empty(App.Errors);
    }
}
