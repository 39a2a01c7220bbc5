/*
 * Checks where each kind of enemy move leads, tick by tick, and what stuns, springs, moving floors
 * and a rush do to it. Most tests give the enemy a part, often one from Move, spawn it at Start
 * and compare its place after a fixed number of ticks. The expected numbers follow from a tick of
 * 0.03 seconds, so that the map's 700 a second is 21 a tick.
 */
using static VarenClient.EnemyMoveType;

namespace VarenClient.Tests;

public class EnemyMovementTests : EnemyTestBase
{
    private static readonly LVector2 Start = new(1500, 300);

    /// <summary>
    /// Ten ticks are 0.3 seconds. "land" adds the map: (200 - 700) * 0.3 is -150. The curves have
    /// reached 0.9 of their way, as the tenth tick uses the time before it: the absolute one, from
    /// 1500 to 500, is at 600. The tween's x speed goes 0, 100, up to 900, which sums to 4500 *
    /// 0.03 = 135. The circle makes 180 degrees round (1400, 300).
    /// </summary>
    [Theory]
    [InlineData("speed", 1470, 360)]
    [InlineData("target", 1200, 900)]
    [InlineData("land", 1350, 330)]
    [InlineData("curve", 2310, 1290)]
    [InlineData("absolute curve", 600, 1200)]
    [InlineData("tween", 1635, 330)]
    [InlineData("circle", 1300, 300)]
    public void Ten_ticks_of_a_move_end_where_they_should(string move, int x, int y)
    {
        Plays(Move(move));

        var end = Spawn(ticks: 10).Transform.Pos;

        // Only the circle may be off by up to 1, as its points come out rounded.
        Assert.InRange((end - new LVector2(x, y)).magnitude.ToFloat(), 0, move == "circle" ? 1 : 0);
    }

    [Theory]
    [InlineData("speed", false)]
    [InlineData("target", false)]
    [InlineData("land", false)]
    [InlineData("chase", false)]
    [InlineData("tween", false)]
    [InlineData("circle", true)]
    public void A_stun_stops_the_part_clock_and_every_move_but_a_circle(string move, bool moves)
    {
        Plays(Move(move));
        var enemy = Spawn();
        enemy.Attribute.OnControlAdded(ControlType.Stun);

        Fight.Step(5);

        Assert.Equal((moves, 0), (enemy.Transform.Pos != Start, enemy.CurActionPartTime));
    }

    [Fact]
    public void A_chaser_settles_at_its_offset_from_the_hero()
    {
        Plays(Move("chase"));
        Fight.Step(40);

        // Ten ticks at 1000 a second take it 300 along x, from 1500 to 1200. Along y it has only
        // 50 to go and stops there: the hero's centre is at 300, and the offset takes off 50.
        Assert.Equal(new LVector2(1200, 250), Spawn(ticks: 10).Transform.Pos);
    }

    [Fact]
    public void A_steering_chaser_turns_no_faster_than_it_may()
    {
        Plays(
            new ActionPartInfo
            {
                Duration = Endless,
                MoveType = FollowHero,
                TurnToward = true,
                TurnTowardSpeed = -1000,
                TurnTowardRotateSpeed = 100,
            }
        );
        // From this height the hero lies some 68 degrees below the horizontal, far more than two
        // ticks may turn, so the limit sets the angle.
        var enemy = Fight.Spawn(EnemyId, y: 2000);

        Fight.Step(2);

        // 30 a tick, at 3 and then 6 degrees below the horizontal.
        Assert.Equal(new LFloat(6), Angles.AbsDeg(enemy.Transform.Deg));
        Assert.InRange((enemy.Transform.Pos - new LVector2(1440, 1995)).magnitude.ToFloat(), 0, 1);
    }

    /// <summary>
    /// The way along x is 100 in 0.3 seconds, or 333.3 a second, of which 333 is kept. RandomTarget
    /// is zero along x, so only y draws.
    /// </summary>
    [Fact]
    public void A_target_speed_loses_the_remainder_and_each_random_axis_draws_once()
    {
        Plays(
            new ActionPartInfo
            {
                Duration = 300,
                MoveType = ByTarget,
                MoveParameter = new(1600, 300),
                RandomTarget = new(0, 50),
            }
        );
        var enemy = Spawn();

        Assert.Equal(1, Fight.DrawsOf(() => enemy.DoUpdate(Share(30))));
        Assert.Equal(new LFloat(333), enemy.Mover.GetSpeed().x);
    }

    /// <summary>
    /// Passing means above all that the tick completes. The last column tells which cases are
    /// logged as errors and which go by quietly.
    /// </summary>
    [Theory]
    [InlineData(ByTarget, 0, 1)]
    [InlineData(ByTarget, Endless, 1)]
    [InlineData(ByBezier, Endless, 1)]
    [InlineData(ByBezier, 0, 0)]
    [InlineData(TweenSpeed, 0, 0)]
    public void A_move_without_the_duration_it_needs_does_not_stop_the_fight(
        EnemyMoveType type,
        int duration,
        int errors
    )
    {
        Plays(
            new ActionPartInfo
            {
                MoveType = type,
                Duration = duration,
                MoveParameter = Start,
            }
        );

        Spawn(ticks: 1);

        Assert.Equal(errors, Fight.Errors.Count);
    }

    [Fact]
    public void Keep_carries_on_at_the_last_speed_and_a_follower_comes_along()
    {
        AddSubEnemy();
        Plays(Move("land", duration: 30), new ActionPartInfo { Duration = Endless, MoveType = Keep });
        // The first part gives 200 - 700 = -500 a second along x and 100 along y, or -15 and 3 a
        // tick. Keep holds that for three more ticks, which makes -60 and 12.
        var enemy = Spawn(ticks: 4);

        // The follower first looks after its parent's first step.
        Assert.Equal(Start + new LVector2(-60, 12), enemy.Transform.Pos);
        // The follower starts from its own offset of (10, 20) and has taken part in three of the
        // four steps: 3 * -15 = -45 and 3 * 3 = 9.
        Assert.Equal(Start + new LVector2(10 - 45, 20 + 9), enemy.SubEnemyList[0].Transform.Pos);
    }

    [Fact]
    public void A_spring_outlasts_the_part_until_the_enemy_lands()
    {
        Record.MoveMode = MoveMode.Land;
        Plays(Ticks(1));
        var enemy = Spawn(ticks: 1);

        enemy.GetSpring(1000);
        Fight.Step(2);

        // The part of one tick is over by now, but the upward speed is kept and loses 120 in each
        // of the two ticks.
        Assert.Equal(new LFloat(1000 - 2 * 120), enemy.Mover.GetSpeed().y);
    }

    [Theory]
    [InlineData(WithLand, true, true)]
    [InlineData(WithLand, false, false)]
    [InlineData(FollowTerr, false, false)]
    public void A_walker_scrolls_with_its_floor_and_may_ride_its_motion(EnemyMoveType type, bool addSkew, bool rides)
    {
        Record.MoveMode = MoveMode.Land;
        Builder.Ground.ColliderInfoList.Add(FightBuilder.Floor(500));
        // Index 1 is the floor just added. It moves 300 in 3 seconds, so 30 in the ten measured
        // ticks: an enemy that rides it ends at -210 + 30 = -180.
        Builder.Ground.ColliderInfoList[1].MoveInfoList.Add(new() { MoveRange = new(300, 0), MoveDuration = 3 });
        Plays(
            new ActionPartInfo
            {
                Duration = Endless,
                MoveType = type,
                AddColliderSkew = addSkew,
            }
        );
        var enemy = Fight.Spawn(EnemyId, y: 500);
        Fight.Step(2);
        var before = enemy.Transform.Pos.x;

        Fight.Step(10);

        Assert.Equal(rides ? -180 : -210, (enemy.Transform.Pos.x - before).ToInt());
    }

    /// <summary>
    /// At a ratio of 3 the pull is the extra two thirds of the map's speed, 2 * 21 = 42. An ignored
    /// enemy is pulled only if it receives forced attacks. One that moves with the land has just
    /// its usual 21 and no pull on top.
    /// </summary>
    [Theory]
    [InlineData(BySpeed, false, false, -42)]
    [InlineData(BySpeed, true, true, -42)]
    [InlineData(BySpeed, true, false, 0)]
    [InlineData(WithLand, false, true, -21)]
    public void A_rush_pulls_in_those_it_can_reach(EnemyMoveType type, bool ignored, bool forceable, int shift)
    {
        Builder.Tuning.RushSpeedRatio = 3;
        Plays(
            new ActionPartInfo
            {
                Duration = Endless,
                MoveType = type,
                BeIgnored = ignored,
                ReceiveForceAttack = forceable,
            }
        );
        var enemy = Spawn(ticks: 1);

        Fight.World.HeroSystem.StartRush(FightBuilder.FloorY, LFloat.zero);
        // The enemy is updated alone, so the shift is that of a single tick right after the rush
        // starts.
        enemy.DoUpdate(Share(30));

        Assert.Equal(Start + new LVector2(shift, 0), enemy.Transform.Pos);
    }

    // The hero stands at (800, 200), and the map moves 700 a second.
    private static ActionPartInfo Move(string name, int duration = 300)
    {
        ActionPartInfo part = name switch
        {
            "speed" => new() { MoveType = BySpeed, MoveParameter = new(-100, 200) },
            "target" => new() { MoveType = ByTarget, MoveParameter = new(1200, 900) },
            "land" => new() { MoveType = WithLand, MoveParameter = new(200, 100) },
            "chase" => new()
            {
                MoveType = FollowHero,
                MoveParameter = new(1000, 1000),
                FollowSkew = new(0, -50),
            },
            "curve" => new() { MoveType = ByBezier, BezierPoint = [new(0, 1000), new(1000, 1000)] },
            "absolute curve" => new()
            {
                MoveType = ByBezier,
                IsAbsolute = true,
                BezierPoint = [new(500, 1300)],
            },
            "tween" => new()
            {
                MoveType = TweenSpeed,
                MoveParameter = new(0, 100),
                TweenSpeedEnd = new(1000, 100),
            },
            "circle" => new()
            {
                MoveType = CircularMotion,
                CircularRadius = 100,
                CircularSpeed = 600,
            },
            _ => throw new ArgumentOutOfRangeException(nameof(name)),
        };
        // The default of 300 is ten ticks, so a test that runs ten ticks sees the part through
        // exactly once.
        part.Duration = duration;
        return part;
    }
}
