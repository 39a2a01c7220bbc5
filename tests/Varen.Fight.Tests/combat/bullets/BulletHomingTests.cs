/*
 * Checks how a tracking bullet picks its target, steers towards it and reacts when it is lost. The
 * constructor sets up tracking for each case, and a case then overrides single settings before
 * firing. Enemies are placed relative to the muzzle, so the expected distances follow from their
 * positions and the step length.
 */
namespace VarenClient.Tests;

public sealed class BulletHomingTests : BulletTestBase
{
    /// <summary>
    /// A speed of 1000 makes a step of 100 per tick. xUnit builds a new instance for each case, so
    /// overrides do not carry over.
    /// </summary>
    public BulletHomingTests() =>
        (Path.MoveType, Path.TrackSpeed, Path.TrackPickerType) = (
            PathMoveType.Track,
            1000,
            TrackPickerType.BulletNearest
        );

    /// <summary>
    /// For (300, 400) the distance is 500, so a step of 100 gives (60, 80). A target only 50 away
    /// is reached without overshooting. TurnToward swings 30 degrees a tick, giving (87, 50).
    /// XAndFloor takes its height from the floor, 800 below the muzzle, not from the enemy.
    /// </summary>
    [Theory]
    [InlineData(TrackDirection.All, 300, 400, 60, 80)]
    [InlineData(TrackDirection.All, 30, 40, 30, 40)]
    [InlineData(TrackDirection.OnlyX, -300, 400, -100, 0)]
    [InlineData(TrackDirection.OnlyY, 300, 40, 0, 40)]
    [InlineData(TrackDirection.TurnToward, 0, 400, 87, 50)]
    [InlineData(TrackDirection.XAndFloor, 600, 400, 60, -80)]
    public void It_closes_in_by_its_direction_rule(TrackDirection direction, int targetX, int targetY, int x, int y)
    {
        (Path.TrackDirection, Path.TrackTowardSpeed, Path.FloorIndex, Path.TrackSkew) = (
            direction,
            300,
            1,
            new LVector2(0, 25)
        );
        // The enemy stands 25 lower because TrackSkew adds 25 to the point aimed at.
        Range.EnemyAt(targetX, targetY - 25);
        var bullet = Range.Fire();
        Range.Fly();
        AssertTravel(x, y, bullet);
    }

    /// <summary>
    /// Facing left means starting at 180 degrees; 30 degrees towards the enemy above leads to (-87,
    /// 50).
    /// </summary>
    [Fact]
    public void A_mirrored_bullet_steers_from_facing_left()
    {
        (Path.TrackDirection, Path.TrackTowardSpeed) = (TrackDirection.TurnToward, 300);
        Range.Reverse();
        Range.EnemyAt(0, 400);
        var bullet = Range.Fire();
        Range.Fly();
        AssertTravel(-87, 50, bullet);
    }

    /// <summary>
    /// The speed covers any distance here in one tick, so the bullet lands on its choice. Ties go
    /// to the enemy placed first: 300 before 500 on health, 100 before -100 on distance. The enemy
    /// at 10 is ignored by skills and must not be picked.
    /// </summary>
    [Theory]
    [InlineData(TrackPickerType.HpMin, 300)]
    [InlineData(TrackPickerType.Nearest, -900)]
    [InlineData(TrackPickerType.Farthest, 500)]
    [InlineData(TrackPickerType.BulletNearest, 100)]
    [InlineData(TrackPickerType.BulletFarthest, -900)]
    public void It_picks_the_first_best_of_the_targets_it_may_hit(TrackPickerType picker, int x)
    {
        (Path.TrackPickerType, Path.TrackSpeed) = (picker, 100_000);
        Range.EnemyAt(10).BeIgnoreFromSkill = 1;
        foreach (var dx in (int[])[100, -100, 300, -900, 500])
            Range.EnemyAt(dx).Attribute.CurHp = dx >= 300 ? 400 : 900;
        var bullet = Range.Fire();
        Range.Fly();
        AssertTravel(x, 0, bullet);
    }

    [Theory]
    [InlineData(TrackType.Friendly, -100)]
    [InlineData(TrackType.BySkill, 100)]
    public void It_may_follow_friends_or_the_casts_own_targets(TrackType type, int x)
    {
        (Path.TrackType, Path.TrackDirection) = (type, TrackDirection.OnlyX);
        // A decoy: a bullet that chose the nearest enemy would stop at 10.
        Range.EnemyAt(10);
        var bullet = Range.Fire(lockedOn: [Range.EnemyAt(900)]);
        Range.Fly();
        AssertTravel(x, 0, bullet);
    }

    [Fact]
    public void A_random_target_is_drawn_once()
    {
        Path.TrackPickerType = TrackPickerType.Random;
        Range.EnemyAt(900);
        Range.EnemyAt(-900);
        Range.Fire();
        // Drawing again in each tick would make the bullet waver and use up random numbers others
        // depend on.
        Assert.Equal(1, Fight.DrawsOf(() => Range.Fly(3)));
    }

    /// <summary>
    /// The bystander at 150 is 50 away from the bullet after both ticks, so only the end of the
    /// tracking explains the hit.
    /// </summary>
    [Fact]
    public void It_passes_through_all_but_its_target_while_it_tracks_and_then_keeps_its_last_step()
    {
        (Path.TrackDuration, Path.TrackLockTarget, Path.TrackPickerType) = (200, true, TrackPickerType.BulletFarthest);
        var (target, bystander) = (Range.EnemyAt(0, 1000), Range.EnemyAt(0, 150));
        var bullet = Range.Fire();
        Range.Fly();
        Range.Collide();
        Assert.Equal(0, HpLost(bystander));

        // The target jumps aside as tracking ends; the bullet still repeats its last step straight
        // up.
        target.Transform.Pos.x += 1000;
        Range.Fly();
        Range.Collide();
        AssertTravel(0, 200, bullet);
        Assert.Equal(100, HpLost(bystander));
    }

    [Theory]
    [InlineData(false, false, true, false)]
    [InlineData(true, false, true, true)]
    [InlineData(false, true, true, false)]
    [InlineData(false, true, false, true)]
    public void A_lost_target_is_replaced_unless_that_kills_it(
        bool diesWithTarget,
        bool diesWithoutAny,
        bool hasOther,
        bool dies
    )
    {
        (Path.DieWhenTrackTargetDead, Path.DieWhenTrackFail) = (diesWithTarget, diesWithoutAny);
        var target = Range.EnemyAt(500);
        if (hasOther)
            Range.EnemyAt(-900);
        var bullet = Range.Fire();
        Range.Fly();
        target.IsDead = true;
        Range.Fly();
        Assert.Equal(dies, bullet.IsDestroyed);
        // It flew 100 towards the first target and 100 back towards the other.
        if (!dies)
            AssertTravel(0, 0, bullet);
    }

    /// <summary>
    /// One tick brings it to the near enemy and three more to the far one, 300 above.
    /// </summary>
    [Fact]
    public void A_bullet_with_hits_left_goes_on_to_one_it_has_not_hit()
    {
        Box.HitCount = 2;
        var (near, far) = (Range.EnemyAt(100), Range.EnemyAt(100, 300));
        Range.Fire();
        Assert.Equal(
            [1, 1, 1, 1, 0],
            Trace(
                4,
                () =>
                {
                    Range.Collide();
                    return Range.Bullets.Count;
                }
            )
        );
        Assert.Equal((100, 100), (HpLost(near), HpLost(far)));
    }
}
