/*
 * Checks the two special travel modes of a level, the camel ride and the glide. StartCamelRide
 * sets up the camel tests with small round tuning values; the glide test sets its own. In both
 * modes the tests change the state through the level or a key press and read back the map roll
 * ratio, the hero's movement or the calls made to the view. The camel starts at level 1, and its
 * ratio is the base speed 2 plus 1 for each level above that.
 */
namespace VarenClient.Tests;

public class TravelModeTests
{
    private const int Food = 1;

    private readonly FightBuilder m_Builder = new();

    [Fact]
    public void The_camel_changes_level_within_its_bounds_and_loses_its_combo_when_slowed()
    {
        using var fight = StartCamelRide();
        var level = fight.Level;
        fight.Spawn(Food).DoDie();
        fight.Spawn(Food).DoDie();
        // An id that is not in CamelFoodId adds nothing, so the combo stays at the two foods
        // killed.
        level.CheckCamelAddCombo(Food + 1);

        // Levels are held between 1 and 3: 1 + 5 stops at 3 with ratio 4, and 3 - 4 stops at 1
        // with ratio 2.
        Assert.True(level.CamelSpeedLevelChange(5));
        Assert.Equal((3, 4, 2), (level.CamelSpeedLevel, level.MapRollSpeedRatioTarget.ToInt(), level.CamelCombo));
        Assert.True(level.CamelSpeedLevelChange(-4));
        Assert.Equal((1, 2, 0), (level.CamelSpeedLevel, level.MapRollSpeedRatioTarget.ToInt(), level.CamelCombo));
        Assert.Equal(["13", "11"], fight.Asked<string>(nameof(IViewService.ShakeCamera)));
        Assert.Equal(2, fight.World.DataSystem.MaxCamelCombo);
    }

    [Fact]
    public void Camel_rushes_add_up_block_changes_and_leave_it_at_the_top_level()
    {
        using var fight = StartCamelRide();
        fight.Level.CamelRush(3);
        fight.Level.CamelRush(3);

        Assert.False(fight.Level.CamelSpeedLevelChange(-1));
        // The two rushes of 3 s last 6 s together, which is 200 ticks of 0.03 s.
        Assert.Equal(200, fight.StepUntil(() => fight.Level.MapRollSpeedRatioTarget != 5));
        Assert.Equal((3, 4), (fight.Level.CamelSpeedLevel, fight.Level.MapRollSpeedRatioTarget.ToInt()));
    }

    [Fact]
    public void A_speed_level_without_a_camera_is_logged_and_still_applies()
    {
        using var fight = StartCamelRide(cameras: 2);

        Assert.True(fight.Level.CamelSpeedLevelChange(2));
        Assert.Equal(3, fight.Level.CamelSpeedLevel);
        Assert.Contains("CamelLevelCamera", Assert.Single(fight.Errors));
    }

    [Fact]
    public void The_first_flap_starts_the_glide_and_only_a_victory_levels_it_off()
    {
        m_Builder.Level.LevelSpecialMode = LevelSpecialMode.Glide;
        m_Builder.AddSection(1, 1, RepeatEndType.GlideStart);
        var tuning = m_Builder.Tuning;
        (tuning.GlideMapRatio, tuning.GlideGravity, tuning.GlideStartY, tuning.GlideTop) = (2, -10, 800, 1500);
        using var fight = m_Builder.Start();

        // Entry 1 repeats until the hero flaps. The map meanwhile rolls at 1400, the glide ratio
        // of 2 times 700.
        Assert.Equal([1, 1], fight.NextPieces(2));
        Assert.Equal(new LFloat(1400), fight.Level.GetMapRollSpeed());
        fight.Press(OperateType.Up);
        Assert.Equal([2], fight.NextPieces(1));
        // Ending this section does not win the level, although no other section follows.
        Assert.Equal((tuning.GlideGravity, false), (fight.Hero.Mover.Gravity, fight.Level.IsVictory));

        fight.Level.FightVictory(changeSpeed: false);
        Assert.Equal((LFloat.zero, LVector2.zero), (fight.Hero.Mover.Gravity, fight.Hero.Mover.GetSpeed()));
    }

    private TestFight StartCamelRide(int cameras = 3)
    {
        m_Builder.Level.LevelSpecialMode = LevelSpecialMode.Camel;
        var tuning = m_Builder.Tuning;
        (tuning.CamelBaseSpeed, tuning.CamelLevelAddSpeed, tuning.CamelRushSpeed, tuning.CamelMaxLevel) = (2, 1, 5, 3);
        tuning.CamelFoodId = [m_Builder.AddEnemy(Food).EnemyId];
        tuning.CamelLevelCamera = [.. Enumerable.Range(11, cameras)];
        // Level n uses the camera at index n - 1, and each shake is named after its camera, so
        // "13" in the recorded calls means level 3.
        foreach (var id in tuning.CamelLevelCamera)
            m_Builder.Add(
                new CameraInfo
                {
                    CameraId = id,
                    EventList = [new() { EventType = CameraEventType.Shake, ShakeName = $"{id}" }],
                }
            );
        return m_Builder.Start();
    }
}
