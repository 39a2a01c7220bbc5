/*
 * Checks how bullets move, turn, grow and change from one path to the next. A case shapes Path or
 * Box, fires, lets Range.Fly run ticks of 100 ms and compares the distance travelled with a figure
 * worked out by hand. The Flights table holds one shape for each kind of movement and feeds two
 * theories: one checks the distances, the other that flying allocates no memory. Settings must be
 * in place before Range.Fire, and Range.Reverse affects only what is fired after it.
 */
namespace VarenClient.Tests;

public sealed class BulletFlightTests : BulletTestBase
{
    // Where each kind of path leads in two ticks, plain and reversed.
    private static readonly Dictionary<
        string,
        (Action<BulletPathInfo> Shape, int X, int Y, int ReversedX, int ReversedY)
    > Flights = new()
    {
        ["speed"] = (path => (path.FlySpeed, path.FlyAcceleration) = (new(100, 50), new(100, -200)), 23, 4, -23, 16),
        ["curve"] = (
            path =>
                (path.MoveType, path.FlyDuration, path.BezierPoint) = (
                    PathMoveType.ByTarget,
                    400,
                    [new(100, 200), new(200, 0)]
                ),
            100,
            100,
            -100,
            100
        ),
        ["eased speed"] = (
            path =>
                (path.MoveType, path.FlyDuration, path.TweenSpeedEnd) = (PathMoveType.TweenSpeed, 400, new(400, 800)),
            30,
            60,
            -30,
            60
        ),
        ["heading"] = (
            path => (path.MoveType, path.DegSpeed, path.DegAcceleration) = (PathMoveType.ByDeg, 100, 100),
            23,
            0,
            -23,
            0
        ),
        ["homing on nobody"] = (
            path => (path.MoveType, path.TrackSpeed, path.TrackAcceleration) = (PathMoveType.Track, 100, 100),
            23,
            0,
            -23,
            0
        ),
        ["circle"] = (
            path => (path.MoveType, path.CircularRadius, path.CircularSpeed) = (PathMoveType.CircularMotion, 100, 450),
            -100,
            100,
            -3900,
            100
        ),
    };

    public static TheoryData<string> FlightNames => [.. Flights.Keys];

    /// <summary>
    /// Speed changes before the step is taken: from 100 with acceleration 100, two ticks give 11 +
    /// 12 = 23. Reversed, the vertical speed of 50 keeps its sign while the acceleration of -200
    /// becomes 200, so y is 7 + 9 = 16 instead of 3 + 1 = 4. The curve is halfway after 200 of its
    /// 400 ms, at (100, 100), and the eased speed covers 10 + 20 = 30.
    /// </summary>
    [Theory]
    [MemberData(nameof(FlightNames))]
    public void Each_path_moves_by_its_own_rule_and_has_its_own_mirror_image(string name)
    {
        var flight = Flights[name];
        // Linear easing makes progress equal to elapsed time, which the expected figures rely on.
        Path.EaseType = LFloatEaseType.Linear;
        flight.Shape(Path);
        var plain = Range.Fire();
        Range.Reverse();
        var reversed = Range.Fire();
        Range.Fly(2);
        AssertTravel(flight.X, flight.Y, plain);
        AssertTravel(flight.ReversedX, flight.ReversedY, reversed);
    }

    /// <summary>
    /// Bullets are updated and tested for hits in each tick, so garbage made there would add up
    /// over a fight.
    /// </summary>
    [Theory]
    [MemberData(nameof(FlightNames))]
    public void Flying_and_missing_allocate_nothing(string name)
    {
        var stillFlying = false;
        var garbage = Garbage.OfFirstUndisturbedRun(run =>
        {
            // Each run fires on a range of its own, so that it flies the same ticks as the first.
            using var range = new BulletRange();
            Flights[name].Shape(range.Path);
            // Set after the shape, which may bring a duration of only 400. The bullet has to
            // outlive the 53 ticks flown here.
            range.Path.FlyDuration = 100_000;
            // The enemy gives the collision check a target to look at, and being ignored keeps the
            // bullet from being spent on it.
            range.EnemyAt(0, 5000).BeIgnoreFromSkill = 1;
            var bullet = range.Fire();
            // A first collision check and some ticks run before counting, so that one-time
            // allocations are not charged to the flight.
            range.Collide();
            range.Fly(3);
            var before = bullet.Transform.Pos;
            run.Count(() =>
            {
                range.Collide();
                range.Fly(50);
            });
            // A bullet that died or stood still would also allocate nothing, so the result counts
            // only if it is still there and has moved.
            stillFlying = range.Bullets.Contains(bullet) && bullet.Transform.Pos != before;
        });
        Assert.Equal([0], garbage);
        Assert.True(stillFlying, "the bullet did not fly on through the ticks counted");
    }

    /// <summary>
    /// The land moves 35 to the left in this tick, and a path that goes with it does the same. For
    /// BySpeed the 2 is a multiple of the map's speed, giving 2 * 35 = 70.
    /// </summary>
    [Theory]
    [InlineData(PathMoveType.WithLand, -35)]
    [InlineData(PathMoveType.BySpeed, 70)]
    public void A_path_may_go_by_the_maps_speed(PathMoveType type, int x)
    {
        (Path.MoveType, Path.XIsMapRollSpeedRatio, Path.FlySpeed) = (type, true, new LVector2(2, 0));
        Fight.World.LevelSystem.MapRollSpeedRatio = LFloat.half;
        var bullet = Range.Fire();
        Range.Fly();
        AssertTravel(x, 0, bullet);
    }

    /// <summary>
    /// The point (10, 20) is added to the chosen bases: to (700, 400) for the team, to the lowest
    /// floor at 200, or to floor 2 at 600. With OnlyMoveY the bullet keeps its starting x of 2000.
    /// The duration of one tick brings it to the end of the curve at once.
    /// </summary>
    [Theory]
    [InlineData(MoveTargetBase.Scene, MoveTargetXBase.Scene, false, 10, 20)]
    [InlineData(MoveTargetBase.TeamFloor, MoveTargetXBase.Team, false, 710, 420)]
    [InlineData(MoveTargetBase.MinFloor, MoveTargetXBase.Scene, true, 2000, 220)]
    [InlineData(MoveTargetBase.TargetFloor, MoveTargetXBase.Scene, true, 2000, 620)]
    public void An_absolute_curve_ends_at_its_point_counted_from_its_bases(
        MoveTargetBase yBase,
        MoveTargetXBase xBase,
        bool onlyY,
        int x,
        int y
    )
    {
        Range.Builder.Ground.ColliderInfoList.Add(FightBuilder.Floor(600));
        (Path.MoveType, Path.EaseType, Path.FlyDuration, Path.IsAbsolute) = (
            PathMoveType.ByTarget,
            LFloatEaseType.Linear,
            100,
            true
        );
        (Path.MoveTargetBase, Path.MoveTargetXBase, Path.OnlyMoveY, Path.FloorIndex, Path.BezierPoint) = (
            yBase,
            xBase,
            onlyY,
            2,
            [new(10, 20)]
        );
        // The hero is moved before firing, as the team bases are counted from where it stands.
        Range.Hero.Transform.Pos = new LVector2(700, 400);
        var bullet = Range.Fire();
        Range.Fly();
        Assert.Equal(new LVector2(x, y), bullet.Transform.Pos);
    }

    /// <summary>
    /// ComboParamA is given in raw thousandths, so 900_000 is a speed of 900, or 90 a tick. For
    /// ByDeg, 90_000 is a turn of 90 degrees, which sends the bullet straight up. The sine rows
    /// reach the full 90 of ComboParamC: 9 a tick as a speed, or again a quarter turn.
    /// </summary>
    [Theory]
    [InlineData(PathMoveType.BySpeed, ComboChangeType.Direct, 900_000, 90, 0)]
    [InlineData(PathMoveType.BySpeed, ComboChangeType.Sine, 500, 9, 0)]
    [InlineData(PathMoveType.ByDeg, ComboChangeType.Direct, 90_000, 0, 10)]
    [InlineData(PathMoveType.ByDeg, ComboChangeType.Sine, 500, 0, 10)]
    public void The_second_bullet_of_a_combo_flies_its_own_way(
        PathMoveType type,
        ComboChangeType change,
        int rawA,
        int x,
        int y
    )
    {
        (Box.ComboNum, Path.MoveType, Path.DegSpeed) = (2, type, 100);
        (Path.ComboChangeType, Path.ComboParamA, Path.ComboParamC) = (
            change,
            LVector2.FromRaw(rawA, 0),
            new LVector2(90, 0)
        );
        // With two bullets in the combo, Fire hands back the later one.
        var second = Range.Fire();
        Range.Fly();
        AssertTravel(x, y, second);
    }

    /// <summary>
    /// The three bullets last 200, 300 and 400 ms, so one of them goes in each of ticks two, three
    /// and four.
    /// </summary>
    [Fact]
    public void Later_bullets_of_a_combo_may_fly_longer()
    {
        (Box.ComboNum, Path.FlyDuration, Path.ComboAddDuration) = (3, 200, 100);
        Range.Cast();
        Assert.Equal([3, 3, 2, 1, 0], Trace(4, () => Range.Bullets.Count));
    }

    [Fact]
    public void Paths_follow_each_other_and_the_last_may_end_in_a_hit()
    {
        Range.AddOtherBullet(OtherBulletId);
        (Box.TriggerAtFinish, Box.PilotBulletId, Path.FlyDuration, Path.FlySpeed) = (
            true,
            OtherBulletId,
            100,
            new LVector2(100, 0)
        );
        // Keep has no speed of its own and carries on with that of the path before: 10 in the
        // first tick and 20 in the next two make the 30 checked at the end.
        Box.PathInfoList.Add(
            new()
            {
                MoveType = PathMoveType.Keep,
                FlyDuration = 200,
                NoNeedCheck = true,
                NeedChangeAnim = true,
                ChangeAnimName = "glide",
                ChildOperateList = [new() { Type = BulletChildOperateType.StopParticle, ChildName = "flame" }],
            }
        );
        var bullet = Range.Fire();
        Fight.Watch(bullet);
        Fight.Host.Calls.Clear();

        // The tick that ends the first path also starts the second, so its animation, particle and
        // collision settings apply at once.
        Range.Fly();
        Assert.True(bullet.BoundingBox.NoNeed);
        Assert.Equal(
            ["ChangeAnimation glide", "StopParticleName flame"],
            Fight.Host.Calls.Select(call => $"{call.Name} {call.Args[0]}")
        );

        Range.Fly(2);
        Assert.True(bullet.IsDestroyed);
        // The pilot comes out at the end of the last path, even though that path has switched
        // collision checks off.
        AssertTravel(30, 0, Assert.Single(Range.Bullets));
    }

    /// <summary>
    /// A curve needs a duration to measure progress against, and the default path has no end. The
    /// error comes once per tick, not once per bullet.
    /// </summary>
    [Fact]
    public void An_endless_curve_is_logged_every_tick()
    {
        Path.MoveType = PathMoveType.ByTarget;
        Range.Fire();
        Range.Fly(2);
        Assert.Equal(Enumerable.Repeat("id:70 持续为永久的子弹不能使用该移动方式", 2), Fight.Errors);
    }

    [Fact]
    public void A_path_may_ride_with_the_owner_and_then_dies_with_it()
    {
        Path.FollowBelong = true;
        var owner = Range.EnemyAt(-30);
        var bullet = Range.Fire(owner);
        owner.Transform.Pos.y += 50;
        Range.Fly();
        // CreatePosition holds the offset from the owner, who stands 30 to the left, so the bullet
        // moves up with it by 50.
        Assert.Equal((new LVector2(0, 50), new LVector2(30, 0)), (Travel(bullet), bullet.CreatePosition));
        owner.IsDead = true;
        Range.Fly();
        Assert.Empty(Range.Bullets);
    }

    [Fact]
    public void A_buffs_effect_may_die_with_the_buff()
    {
        Box.DieWhenBuffEnd = true;
        (Part.ResultType, Part.ResultDurationType) = (SkillResultType.AddBuff, DurationType.Infinite);
        var enemy = Range.EnemyAt(0);
        Range.Fire();
        Range.Collide();
        var buff = Assert.Single(enemy.Attribute.BuffList);
        Range.System.CreateBulletBoxEffect(BulletRange.BulletId, Range.Hero, LVector2.zero, belongBuff: buff);
        Range.Fly();
        buff.BuffEnd();
        // The bullet notices the end of its buff in its next update, not at the call itself.
        Assert.Equal([1, 0], Trace(1, () => Range.Bullets.Count));
    }

    /// <summary>
    /// ByOwn turns 200 degrees a second, 40 in two ticks. ByPath treats the same parameter as a
    /// limit: 200 gets only to 40, 600 stops at the course of 90 instead of reaching 120, and 0
    /// faces it at once. A bullet that does not move has no course and keeps its angle.
    /// </summary>
    [Theory]
    [InlineData(BulletRotateType.ByOwn, 200, 100, false, 40)]
    [InlineData(BulletRotateType.ByOwn, 200, 100, true, -40)]
    [InlineData(BulletRotateType.ByPath, 0, 100, false, 90)]
    [InlineData(BulletRotateType.ByPath, 0, 100, true, 270)]
    [InlineData(BulletRotateType.ByPath, 200, 100, false, 40)]
    [InlineData(BulletRotateType.ByPath, 600, 100, false, 90)]
    [InlineData(BulletRotateType.ByPath, 0, 0, true, 0)]
    public void It_spins_or_turns_to_face_its_course(
        BulletRotateType type,
        int turnSpeed,
        int climb,
        bool reversed,
        int deg
    )
    {
        (Path.RotateType, Path.RotateParameter, Path.FlySpeed) = (type, turnSpeed, new LVector2(0, climb));
        if (reversed)
            Range.Reverse();
        var bullet = Range.Fire();
        Range.Fly(2);
        // Rounding takes out small errors of the fixed-point angle.
        Assert.Equal(new LFloat(deg), LMath.Round(bullet.Transform.Deg));
    }

    /// <summary>
    /// Half of the 400 ms brings the scale from 1 to 5 and 3, halfway to (9, 5). Only then does the
    /// box reach the enemy at 100.
    /// </summary>
    [Fact]
    public void A_growing_box_reaches_further()
    {
        (Path.FlyDuration, Path.ScaleChange, Path.AlsoScaleBoundingBox, Path.TargetScale) = (
            400,
            true,
            true,
            new LVector2(9, 5)
        );
        var enemy = Range.EnemyAt(100);
        var bullet = Range.Fire();
        Assert.Equal(
            [0, 0, 100],
            Trace(
                2,
                () =>
                {
                    Range.Collide();
                    return HpLost(enemy);
                }
            )
        );
        Assert.Equal(new LVector2(5, 3), bullet.PrefabScale);
    }
}
