/*
 * Checks how a flying bullet releases children through its path's CreateBullet settings, and where
 * the children's box stands.
 */
namespace VarenClient.Tests;

public sealed class BulletChildTests : BulletTestBase
{
    /// <summary>
    /// A gap of 200 puts the first child in the third tick and the others two ticks apart; no gap
    /// still means one a tick.
    /// </summary>
    [Theory]
    [InlineData(200, new[] { 0, 0, 0, 1, 1, 2, 2, 3, 3, 3 })]
    [InlineData(0, new[] { 0, 1, 2, 3, 3 })]
    public void Children_come_one_a_gap(int gap, int[] children)
    {
        Range.AddOtherBullet(OtherBulletId);
        (Path.CreateBulletId, Path.CreateBulletCount, Path.CreateBulletGapTime) = (OtherBulletId, 3, gap);
        Range.Fire();
        Assert.Equal(children, Trace(children.Length - 1, () => CountOf(OtherBulletId)));
    }

    /// <summary>
    /// The parent flies 10 a tick. Version 5 leaves the box at 10; version 6 carries it on to 20.
    /// </summary>
    [Theory]
    [InlineData(5, 10)]
    [InlineData(6, 20)]
    public void A_child_box_rides_with_its_bullet_only_under_the_newer_rules(int version, int x)
    {
        Range.Builder.RulesVersion = version;
        var childBox = Range.AddOtherBullet(OtherBulletId);
        (childBox.ActiveDelay, childBox.BoxFollowCreateBullet) = (100, true);
        (Path.CreateBulletId, Path.CreateBulletCount, Path.FlySpeed) = (OtherBulletId, 1, new LVector2(100, 0));
        var parent = Range.Fire();
        Range.Fly(3);
        AssertTravel(x, 0, Range.Bullets[1]);
        Assert.Equal(version == 5 ? parent : null, Range.Bullets[1].SourceEntity);
    }
}
