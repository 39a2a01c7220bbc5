/*
 * Checks that the views of ground pieces, props, backgrounds and mounts follow the state of a
 * running fight. Each test puts its records into Plan and writes its templates before it calls
 * Play, because Play opens the app over those records, loads the fight and runs two ticks. The
 * test then changes an entity, the camera or the clock, lets some frames pass, and reads the node,
 * clip or voice count of the view. Entities come from All and their views from ViewOf, which fails
 * when the view is of another class.
 */
namespace VarenClient.Tests;

public sealed class LevelViewTests : ShownFightTestBase
{
    [Fact]
    public void A_collider_breaks_once_and_a_missing_child_is_logged()
    {
        var ledge = AddLedge();
        (ledge.HideGameObject, ledge.ShowAnimGameObject, ledge.CreateAnimGameObject) = ("Ledge", "Rubble", "Lost");
        Play();
        var piece = All<TerrEntity>()[0];
        var node = ViewOf<TerrView>(piece).Node;
        var rubble = node.Find("Rubble")!.Get<Puppet>()!;
        Assert.Null(rubble.Clip);

        // Index 1 is the ledge, since the plan's ground already has one collider before AddLedge
        // adds its own.
        piece.DestroyCollider(piece.ColliderInfoList[1]);
        Assert.Equal((false, "terr_destroy"), (node.Find("Ledge")!.Active, rubble.Clip));
        // The template has no child named Lost, so creating it can only be logged. Distinct lets
        // the same message come more than once.
        Assert.Equal(["Lost组件未找到！id:1"], App.Errors.Distinct());
    }

    [Fact]
    public void A_platform_sounds_for_as_long_as_it_moves()
    {
        AddLedge().MoveInfoList =
        [
            new()
            {
                MoveGameObject = "Ledge",
                MoveRange = new LVector2(0, 100),
                MoveDuration = 1,
                MoveSoundId = TinyContent.LongSound,
            },
        ];
        Play();
        Tick(10);
        Assert.NotEqual(0, GameEntry.Tone.Mixer.VoiceCount);

        var piece = All<TerrEntity>()[0];
        var ledge = ViewOf<TerrView>(piece).Node.Find("Ledge")!;
        Assert.Equal(piece.ColliderExtraDataList[1].SkewPos.y.ToInt(), ledge.Position.Y, tolerance: 1);
        Assert.True(ledge.Position.Y > 20);
        // A MovedTime of 2 is past the MoveDuration of 1. It is set on every ground piece, because
        // one that still moved could keep a voice and the count would not reach 0.
        All<TerrEntity>().ForEach(each => each.ColliderExtraDataList[1].MovedTime = 2);
        App.Step(20, seconds: 0.0005f);
        // The fight is paused but its view is not, so the last ticks pass without the ground
        // moving on.
        Host.SetGamePause(true);
        Host.GameView!.PauseGameView(false);
        Tick(5);
        Assert.Equal(0, GameEntry.Tone.Mixer.VoiceCount);
    }

    [Fact]
    public void A_delayed_prop_waits_then_opens_then_idles()
    {
        var info = Plan.Add(
            new PropInfo
            {
                PropId = 5,
                PrefabName = "chest",
                DelayActive = true,
                ActivePositionX = -9000,
            }
        );
        (info.WaitAnimation, info.ActiveAnimation, info.NormalAnimation, info.SetNormalAnimation) = (
            "one",
            "two",
            "three",
            true
        );
        // The PropInfo only describes the prop; this entry, matched by PropId 5, places it in the
        // level.
        Plan.Level.TerrList[0].PropList.Add(new() { PropId = 5, BornPosition = new LVector2(3000, 900) });
        Template("Prop/chest", TinyContent.Rig);
        Play();
        var prop = All<PropEntity>()[0];
        var puppet = ViewOf<PropView>(prop).Puppet!;
        Assert.Equal("one", puppet.Clip);

        prop.IsActive = true;
        Tick();
        Assert.Equal("two", puppet.Clip);
        Tick(5);
        Assert.Equal("three", puppet.Clip);
    }

    [Fact]
    public void A_background_follows_the_camera_by_its_ratio()
    {
        BgLayerInfo layer = new()
        {
            Width = 3000,
            FollowCameraRatio = LFloat.half,
            FollowCameraScale = true,
        };
        Plan.Add(new BackgroundInfo { BackgroundId = 1, BgLayerInfoList = [layer] });
        // The layer names no prefab, so the template has to stand under the path that background 1
        // asks for.
        Template("Background/background1_1", "");
        Play();
        Scene.SetCameraBoundary(9000, 267.5f, 0);
        Tick();

        var node = ViewOf<BackgroundView>(All<BackgroundEntity>()[1]).Node;
        AssertNear(0, 100, node.Position);
        AssertNear(1.125f, 1.125f, node.Scale);
    }

    [Theory]
    [InlineData(RideVehicleAnimation.JumpUp, "jump_up_to_fall")]
    [InlineData(RideVehicleAnimation.Run, "jump_down1")]
    public void A_mount_turns_into_its_fall_only_from_a_jump(RideVehicleAnimation before, string clip)
    {
        Template("Vehicle/vehicle_1", TinyContent.Rig);
        Play();
        World.HeroSystem.EnterVehicle(EntityTeam.A, TeamMode.RideVehicle, 1);
        Tick(3);
        // Each state gets its own Redraw. Were both set before one, the view would see only Fall
        // and could not tell what came before it.
        foreach (var state in (RideVehicleAnimation[])[before, RideVehicleAnimation.Fall])
        {
            Hero.Vehicle!.AnimationState = state;
            Redraw();
        }

        Assert.Equal(clip, ViewOf<VehicleView>(Hero.Vehicle!).Puppet!.Clip);
    }

    /// <summary>
    /// Must run before Play. Only Rubble carries a rig, so only it has a Puppet to play a clip; the
    /// returned collider lets the caller name the children it drives.
    /// </summary>
    private ColliderInfo AddLedge()
    {
        Plan.Ground.PrefabName = "ground";
        Plan.Ground.ColliderInfoList.Add(FightBuilder.Floor(600));
        Template("Terr/ground", $$""" "children": [{ "name": "Ledge" }, { "name": "Rubble", {{TinyContent.Rig}} }] """);
        return Plan.Ground.ColliderInfoList[1];
    }
}
