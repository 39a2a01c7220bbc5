/*
 * Checks the scrolling background and the scripts that drive the camera. Background tiles are
 * compared by position after a known number of ticks. For the camera, CreateCameraEvent starts a
 * script from a CameraInfo record; its events reach the host as recorded calls, and the
 * CameraEntity that runs the script disappears when all of them have fired. The last test looks at
 * the hash of such entities while they still wait.
 */
namespace VarenClient.Tests;

public class SceneryTests
{
    private readonly FightBuilder m_Builder = new();

    [Fact]
    public void Background_tiles_slide_at_their_ratio_and_wrap_before_they_move()
    {
        m_Builder.Add(
            new BackgroundInfo
            {
                BackgroundId = 1,
                BgLayerInfoList =
                [
                    new() { Width = 100, MoveSpeedRatio = 1 },
                    new() { Width = 500, MoveSpeedRatio = 2 },
                ],
            }
        );
        using var fight = m_Builder.Start();
        var tiles = fight.World.BackgroundSystem.BackgroundEntities;
        // The prefab name joins the background id and the number of the layer, counted from 1.
        // Distinct folds the tiles of a layer into one name.
        Assert.Equal(["background1_1", "background1_2"], tiles.Select(tile => tile.PrefabName).Distinct());

        fight.Step(5);
        // Each layer has three tiles, which start at minus one width, zero and plus one width.
        // Five ticks at 21 move the first layer by 105, so -100 becomes -205; ratio 2 moves the
        // second by 210, so -500 becomes -710.
        Assert.Equal([-205, -105, -5, -710, -210, 290], tiles.Select(tile => tile.Transform.Pos.x.ToInt()));
        fight.Step();
        // The first tile stood at -205. It first jumps by three widths of 100 to 95 and then moves
        // by 21 to 74. Had the wrap come after the move, the tile would have been at 95 one tick
        // earlier.
        Assert.Equal(new LFloat(95 - 21), tiles[0].Transform.Pos.x);
    }

    [Fact]
    public void A_camera_script_fires_each_event_with_its_sound_when_due_and_then_ends()
    {
        m_Builder.Add(
            new CameraInfo
            {
                CameraId = 1,
                EventList =
                [
                    new()
                    {
                        ActiveDelay = 100,
                        EventType = CameraEventType.SetBoundary,
                        Boundary = new(1000, 0),
                        BoundaryTime = 5,
                        ExtraSoundId = 8,
                    },
                    new()
                    {
                        EventType = CameraEventType.Scale,
                        ScaleTarget = 2,
                        ExtraSoundId = 7,
                    },
                ],
            }
        );
        using var fight = m_Builder.Start();

        fight.World.CameraSystem.CreateCameraEvent(1);
        // The scale event has no delay, so it fires inside CreateCameraEvent, before any tick,
        // although it stands second in the list.
        Assert.Equal([new LFloat(2)], fight.Asked<LFloat>(nameof(IViewService.ScaleCamera)));
        // The entity outlives the first event and goes only after the delayed one has fired, here
        // within five ticks.
        Assert.Equal(5, fight.StepUntil(() => fight.All<CameraEntity>().Count == 0));

        var boundary = Assert.Single(fight.Host.CallsTo(nameof(IViewService.SetCameraBoundary)));
        // The boundary reaches the host as a float, so the first value is compared with a
        // tolerance.
        Assert.Equal(1000, (float)boundary[0]!, tolerance: 0.001);
        Assert.Equal([0f, 5], boundary[1..]);
        // The sounds come in the order in which the events fire, not in list order: 7 belongs to
        // the second entry, which has no delay.
        Assert.Equal([7, 8], fight.Asked<int>(nameof(IAudioService.PlaySound)));
    }

    [Fact]
    public void Shakes_blurs_and_moves_reach_the_view_in_order_with_their_values()
    {
        LVector2 centre = new(3, 4),
            target = new(8, 9);
        m_Builder.Add(
            new CameraInfo
            {
                CameraId = 1,
                EventList =
                [
                    new() { EventType = CameraEventType.Shake, ShakeName = "quake" },
                    new()
                    {
                        EventType = CameraEventType.RadialBlur,
                        RadialIntensity = 1,
                        RadialTime = 2,
                        RadialCenter = centre,
                    },
                    new()
                    {
                        EventType = CameraEventType.MotionBlur,
                        MotionIntensity = 5,
                        MotionTime = 6,
                    },
                    new()
                    {
                        EventType = CameraEventType.MoveTo,
                        MoveTarget = target,
                        MoveTime = 7,
                    },
                ],
            }
        );
        using var fight = m_Builder.Start();
        // Drops the calls made while the fight started, so that the list below holds only what the
        // script asks for.
        fight.Host.Calls.Clear();

        fight.World.CameraSystem.CreateCameraEvent(1);

        // Sound requests are left out because only the camera effects are compared here.
        var effects = fight.Host.Calls.FindAll(call => call.Name != nameof(IAudioService.PlaySound));
        Assert.Equal(["ShakeCamera", "RadialBlur", "MotionBlur", "MoveCamera"], effects.Select(call => call.Name));
        // The arguments of the four calls are joined into one list: one for the shake, three for
        // the radial blur, two for the motion blur and two for the move.
        Assert.Equal(
            ["quake", LFloat.one, 2, centre, new LFloat(5), 6, target, 7],
            effects.SelectMany(call => call.Args)
        );
        // None of the events has a delay, so the script is finished without a single tick.
        Assert.Empty(fight.All<CameraEntity>());
    }

    [Fact]
    public void Each_camera_event_takes_two_weights_in_the_hash_even_before_it_has_waited()
    {
        // The delays keep both scripts alive; with events due at once their entities would be gone
        // before they could be hashed.
        m_Builder.Add(new CameraInfo { CameraId = 1, EventList = [new() { ActiveDelay = 100 }] });
        m_Builder.Add(
            new CameraInfo { CameraId = 2, EventList = [new() { ActiveDelay = 100 }, new() { ActiveDelay = 100 }] }
        );
        using var fight = m_Builder.Start();
        fight.World.CameraSystem.CreateCameraEvent(1);
        fight.World.CameraSystem.CreateCameraEvent(2);
        var (ofOne, ofTwo) = (0, 0);

        // The ref argument is a running number that GetHash advances, and the test compares only
        // that number. Both start from 0, so the difference of 2 comes from the one extra event of
        // the second script.
        fight.All<CameraEntity>()[0].GetHash(ref ofOne);
        fight.All<CameraEntity>()[1].GetHash(ref ofTwo);

        Assert.Equal(ofOne + 2, ofTwo);
    }
}
