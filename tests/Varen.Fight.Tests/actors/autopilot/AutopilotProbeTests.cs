/*
 * Checks what the autopilot's probes report for bullets, props and enemies placed around the hero.
 * Each test places its objects, lets the hero settle on the middle floor and switches the
 * autopilot on, and then Sense runs one collision pass and reads one flag from the three lanes.
 * Decisions are left out: only the flags count.
 */
namespace VarenClient.Tests;

/// <summary>The hero's centre is at (800, 600). The near probes are 400 ahead of it, the early ones 700.</summary>
public class AutopilotProbeTests : AutopilotTestBase
{
    /// <summary>
    /// The lane follows from the height at which the bullet reaches the hero's x. From (1200, 900)
    /// at -20 it needs 20 steps for the 400, so -15 a step takes it down 300 to 600, the middle,
    /// and -30 to 300, the bottom. From 1500, 700 ahead, a step of -50 is just fast enough to
    /// count. A bullet that moves without coming nearer is ignored.
    /// </summary>
    [Theory]
    [InlineData(1200, 600, 0, 0, ".!.")]
    [InlineData(1200, 900, -20, 10, "!..")]
    [InlineData(1200, 900, -20, -15, ".!.")]
    [InlineData(1200, 900, -20, -30, "..!")]
    [InlineData(1200, 900, 20, -30, "...")]
    [InlineData(1200, 900, 0, -30, "...")]
    [InlineData(1500, 300, -50, 5, "..!")]
    [InlineData(1500, 300, -49, 0, "...")]
    [InlineData(1500, 300, -70, 30, ".!.")]
    public void A_bullet_threatens_the_lane_in_which_it_will_pass_the_hero(
        int x,
        int y,
        int stepX,
        int stepY,
        string lanes
    )
    {
        Builder.AddSkill(
            10,
            new SkillPartInfo
            {
                TriggerType = SkillTriggerType.Ai,
                PickerType = SkillPickerType.Bullet,
                BulletId = Builder.AddDrifter(50, LVector2.zero),
            }
        );
        Plays(new ActionPartInfo { Duration = Endless, SkillId = 10 });
        // The enemy stays far beyond the probes and serves only to fire the bullet during the
        // steps of StandOn. The bullet's place and speed are then overwritten, with no further
        // step of the fight to move it.
        Fight.Spawn(EnemyId, x: 3000);
        StandOn(MiddleFloor);
        var bullet = Assert.Single(Fight.All<BulletEntity>());
        (bullet.Transform.Pos, bullet.CurSpeed) = (new LVector2(x, y), new LVector2(stepX, stepY));
        SwitchOn();

        Assert.Equal(lanes, Sense(lane => lane.Danger));
    }

    [Theory]
    [InlineData(PropType.Coin, "!..")]
    [InlineData(PropType.Magnet, "!..")]
    [InlineData(PropType.SpecialBall, "...")]
    public void Only_some_props_are_worth_a_detour(PropType type, string lanes)
    {
        Builder.Add(
            new PropInfo
            {
                PropId = 5,
                Type = type,
                BoundingHalfSize = new LVector2(10, 10),
            }
        );
        Fight.World.PropSystem.CreateProp(5, LFloat.zero, new LVector2(1200, 900));
        StandOn(MiddleFloor);
        SwitchOn();

        Assert.Equal(lanes, Sense(lane => lane.Prop));
    }

    [Theory]
    [InlineData("on", "!..")]
    [InlineData("on turn", "..!")]
    [InlineData("turn on", "..!")]
    [InlineData("on turn off on", "..!")]
    [InlineData("on off", "...")]
    public void The_probes_look_for_targets_in_the_direction_of_attack(string switches, string lanes)
    {
        Fight.Spawn(EnemyId, 1200, 900);
        Fight.Spawn(EnemyId, 400, 300);
        // This one stands in the middle lane ahead, yet no case expects the middle flag, because
        // it is marked to be ignored.
        Fight.Spawn(EnemyId, 1200, 600).BeIgnoreFromSkill = 1;
        StandOn(MiddleFloor);

        // The words are carried out in order. A turn holds whether it comes before or after
        // switching on, and it survives switching off and on again.
        foreach (var word in switches.Split(' '))
        {
            if (word == "turn")
                Fight.World.AutoFightSystem.SetAttackDirection(true);
            else
                Fight.World.AutoFightSystem.SetAutoFight(word == "on");
        }

        Assert.Equal(lanes, Sense(lane => lane.Attack));
    }

    /// <summary>Top, middle and bottom after a collision pass, with ! for a lane that has the flag.</summary>
    private string Sense(Func<AutoFightLane, bool> flag)
    {
        // The check has to be entered before the collision pass, since the flags are read straight
        // after that pass.
        Autopilot.EnterCheck();
        Fight.World.CollisionSystem.DoUpdate(Share(30));
        return string.Concat(
            new[] { Autopilot.Top, Autopilot.Mid, Autopilot.Bot }.Select(lane => flag(lane) ? '!' : '.')
        );
    }
}
