/*
 * Checks the extra path a bullet may fly after its death, which DestroyPath describes and
 * ShowDestroyPath turns on. Dying starts that path, and the bullet is only destroyed once it ends.
 */
namespace VarenClient.Tests;

public sealed class BulletDestroyPathTests : BulletTestBase
{
    [Fact]
    public void A_dead_bullet_flies_its_destroy_path_once_and_harms_nobody()
    {
        (Box.ShowDestroyPath, Box.TriggerAtFinish) = (true, true);
        Box.DestroyPath = new() { FlyDuration = 200, FlySpeed = new LVector2(100, 0) };
        var enemy = Range.EnemyAt(0);
        var bullet = Range.Fire();
        Range.Collide();
        Range.Fly();
        Range.Collide();
        // Clearing must not cut the destroy path short: its 200 ms are two ticks of 10, ending at
        // 20.
        Range.System.ClearAllBullet();
        Assert.False(bullet.IsDestroyed);
        Range.Fly();
        Assert.Equal((true, 100, new LVector2(20, 0)), (bullet.IsDestroyed, HpLost(enemy), Travel(bullet)));
    }

    /// <summary>
    /// With an endless duration, only the ground or the failed tracking can end the path.
    /// </summary>
    [Theory]
    [InlineData(PathMoveType.BySpeed)]
    [InlineData(PathMoveType.Track)]
    public void What_would_kill_it_again_ends_its_destroy_path(PathMoveType type)
    {
        Box.ShowDestroyPath = true;
        Box.DestroyPath = new()
        {
            MoveType = type,
            FlyDuration = -1,
            HitGround = true,
            DieWhenTrackFail = true,
        };
        Range.Fire(from: new LVector2(2000, 0)).DoDie();
        Range.Fly();
        Assert.Empty(Range.Bullets);
    }

    [Fact]
    public void A_bullet_destroyed_earlier_in_the_tick_still_flies_it_without_its_box()
    {
        Range.AddOtherBullet(OtherBulletId);
        (Path.FlyDuration, Path.FlySpeed, Path.ScaleChange, Path.AlsoScaleBoundingBox) = (
            100,
            new LVector2(100, 0),
            true,
            true
        );
        (Box.TriggerAtFinish, Box.PilotBulletId, Box.BoundingCenter) = (true, OtherBulletId, new LVector2(500, 0));
        var bullet = Range.Fire();
        bullet.DoDie();
        // One tick of 0.1 s still moves the dead bullet by 10, releases no pilot and logs nothing
        // about the scaling.
        bullet.DoUpdate(LFloat.FromRaw(100));
        AssertTravel(10, 0, Assert.Single(Range.Bullets));
        Assert.Empty(Fight.Errors);
    }
}
