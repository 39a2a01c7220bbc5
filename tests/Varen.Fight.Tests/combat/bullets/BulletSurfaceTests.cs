/*
 * Checks how a fired bullet meets what limits its flight: ground, platforms, water and the bounds
 * of an air battle. A test sets the shared path, box and level first, then fires and lets the
 * range fly tick by tick. It compares either the heights along the way or the bullet that is left
 * at the end.
 */
namespace VarenClient.Tests;

public sealed class BulletSurfaceTests : BulletTestBase
{
    [Fact]
    public void A_landing_bullet_bounces_with_the_speed_it_started_with()
    {
        (Path.HandleLand, Path.FlySpeed, Path.FlyAcceleration) = (true, new LVector2(0, 200), new LVector2(0, -1000));
        // A tick first takes 100 off the speed and then moves the bullet by a tenth of it: 100
        // gives +10, 0 gives nothing, -100 gives -10. It then lands at 200, and the last +10 shows
        // that it set off at 200 again.
        var bullet = Range.Fire(from: new LVector2(2000, 200));
        Assert.Equal([200, 210, 210, 200, 200, 210], Heights(bullet, 5));
    }

    [Theory]
    [InlineData(true, 600)]
    [InlineData(false, 100)]
    public void A_fast_bullet_bursts_on_the_platform_it_passed_or_only_on_the_ground(bool landsOnPlatforms, int y)
    {
        Range.Builder.Ground.ColliderInfoList.Add(FightBuilder.Floor(600));
        Range.AddOtherBullet(OtherBulletId);
        (Box.PilotBulletId, Path.FlySpeed) = (OtherBulletId, new LVector2(0, -3000));
        (Path.HandleLand, Path.HitWhenHandleLand, Path.HitGround) = (landsOnPlatforms, landsOnPlatforms, true);
        Range.Fire();
        // A tick covers 300 units, so the bullet can pass a surface within one step. The burst
        // must still sit exactly on that surface and not where the step would have ended.
        Range.Fly(3);
        var burst = Assert.Single(Range.Bullets);
        Assert.Equal((OtherBulletId, new LFloat(y)), (burst.BulletId, burst.Transform.Pos.y));
    }

    [Fact]
    public void There_is_no_ground_to_hit_beyond_the_terrain()
    {
        Path.HitGround = true;
        var bullet = Range.Fire(from: new LVector2(-5000, 0));
        Range.Fly();
        Assert.False(bullet.IsDead);
    }

    [Theory]
    [InlineData(640, new[] { 640, 540, 490, 490 })]
    [InlineData(340, new[] { 340, 440, 490, 490 })]
    public void It_makes_for_the_surface_from_either_side_and_floats(int y, int[] heights)
    {
        (Range.Builder.Level.EnableWaterLevel, Range.Builder.Level.WaterLevel) = (true, 500);
        (Path.FollowWater, Path.FlySpeed, Box.WaterLevelSkew) = (true, new LVector2(0, 1000), 10);
        // The float height is 500 - 10 = 490. The second step would reach 440 from above or 540
        // from below, so it is cut short from either side.
        Assert.Equal(heights, Heights(Range.Fire(from: new LVector2(2000, y)), 3));
    }

    [Theory]
    [InlineData(LevelSpecialMode.AirBattle, 1000, new[] { 1000, 1100, 1150, 1150 })]
    [InlineData(LevelSpecialMode.AirBattle, -1000, new[] { 1000, 950, 950, 950 })]
    [InlineData(LevelSpecialMode.None, 1000, new[] { 1000, 1100, 1200, 1300 })]
    public void The_bounds_of_an_air_battle_stop_it_and_start_its_next_path(
        LevelSpecialMode mode,
        int climb,
        int[] heights
    )
    {
        Range.Builder.Level.LevelSpecialMode = mode;
        (Path.InAirBattleBound, Path.ChangePathWhenAirBattleBound, Path.FlySpeed) = (
            true,
            true,
            new LVector2(0, climb)
        );
        Box.PathInfoList.Add(new() { FlyDuration = -1 });
        Fight.World.AirBattleSystem.SetVBound(new LVector2(950, 1150));
        // At 100 units a tick the climb would reach 1200 and the dive 900, but they are held at
        // 1150 and 950. The second path sets no speed, so the bullet then stays put.
        Assert.Equal(heights, Heights(Range.Fire(Range.EnemyAt(500)), 3));
    }

    private List<int> Heights(BulletEntity bullet, int ticks) => Trace(ticks, () => bullet.Transform.Pos.y.ToInt());
}
