/*
 * Fires one bullet in a shown fight and checks the node that its view draws. The constructor plans
 * bullet 1 with the box m_Box and writes its template; a test then adjusts the box or the
 * template, calls Play, and calls Fire to get the view. Later changes to the bullet show after
 * Redraw or Tick.
 */
namespace VarenClient.Tests;

public sealed class BulletViewTests : ShownFightTestBase
{
    private readonly BulletBoxInfo m_Box = new() { PrefabName = "dart", PathInfoList = [new() { FlyDuration = 9000 }] };

    public BulletViewTests()
    {
        Plan.Add(new BulletInfo { BulletId = 1, BoxInfoList = [m_Box] });
        Plan.Tuning.BerserkScreenEffectId = 1;
        Template(
            "Bullet/dart",
            """
            "delayActive": { "seconds": 0.3 },
            "children": [{ "name": "Land" }, { "name": "Air" }, { "name": "Sparks", "particles": { "rate": 5, "stretch": 0.1 } }]
            """
        );
    }

    [Fact]
    public void A_laser_stretches_from_its_start()
    {
        (m_Box.SpecialType, m_Box.LaserStartSize) = (SpecialBulletEffect.LaserEffect, 100);
        Play();
        var node = Fire(bullet => (bullet.CreatePosition, bullet.Transform.Pos) = (new(100, 50), new(400, 450))).Node;

        // From (100, 50) to (400, 450) is 300 by 400, so the length is 500. Divided by the start
        // size of 100 it gives the scale of 5, and the angle of 53.13 degrees is cut to 53.
        AssertNear(100, 50, node.Position);
        AssertNear(5, 1, node.Scale);
        Assert.Equal(53, node.Rotation);
    }

    [Fact]
    public void A_full_screen_effect_keeps_up_with_the_camera()
    {
        m_Box.SpecialType = SpecialBulletEffect.FullScreenEffect;
        Play();
        var node = Fire().Node;
        // The camera moves after the effect was made, so a node that was merely placed once would
        // fall behind.
        Scene.MoveCamera(new LVector2(900, 0), 300);
        Tick(3);

        Assert.Equal(GameEntry.Camera.MainCamera.Node.Position, node.Position);
        AssertNear(1.125f, 1.125f, node.Scale);
    }

    [Fact]
    public void Children_follow_the_landing_and_delayed_effects_wait()
    {
        var path = m_Box.PathInfoList[0];
        (path.HandleLand, path.LandChildName, path.AirChildName) = (true, "Land", "Air");
        Play();
        var view = Fire();
        // In the air the Air child shows and Land does not. Sparks waits for the template's delay
        // of 0.3 seconds, which the ticks below outlast.
        Assert.Equal([false, true, false], view.Node.Children.Select(child => child.Active));

        Tick(11);
        All<BulletEntity>()[0].OnLand = true;
        Redraw();
        Assert.Equal([true, false, true], view.Node.Children.Select(child => child.Active));
    }

    [Fact]
    public void Speeds_are_cut_to_whole_numbers_and_mirroring_is_undone_for_the_pool()
    {
        // The raw value counts thousandths, so this is 2.6. A speed of 2 shows that it is cut,
        // since rounding would give 3.
        m_Box.AnimatorSpeed = LFloat.FromRaw(2600);
        Play();
        var sparks = Fire(bullet => bullet.NeedReverse = true).Node.Find("Sparks")!;
        Assert.Equal((2, -1), (sparks.Get<Emitter>()!.Speed, sparks.Scale.X));

        // Destroying the bullet hands its node back for reuse, so the mirroring must be gone
        // before another bullet gets it.
        All<BulletEntity>()[0].DoDestroy();
        Assert.Equal((Vector2.One, Vector2.One), (sparks.Scale, sparks.Get<Emitter>()!.ShapeScale));
    }

    [Theory]
    [InlineData(BulletType.Normal, false)]
    [InlineData(BulletType.Shield, true)]
    public void Only_a_bullet_that_can_be_hit_shows_its_bar(BulletType type, bool isShown)
    {
        // Takes the place of the template that the constructor wrote, and so has to come before
        // Play.
        Template("Bullet/dart", $$""" "children": [{{TinyContent.HeadBar}}] """);
        Play();
        var bar = HeadBarOf(
            Fire(bullet => (bullet.BulletType, bullet.ShieldMaxHp, bullet.ShieldCurHp) = (type, 100, 40))
        );

        Assert.Equal(isShown, bar.Visible);
        // Checked for both types, so the bar's value is kept up even while it is hidden.
        Assert.Equal(40, bar.Get<Bar>("BloodBar").Value, tolerance: 0.001);
    }

    [Fact]
    public void A_buffs_bullet_shows_the_one_node_that_stands_for_its_stacks()
    {
        Template(
            "Bullet/dart",
            """ "stacks": { "nodes": ["1", "2"] }, "children": [{ "name": "1" }, { "name": "2" }] """
        );
        Play();
        var node = Fire(bullet => bullet.BelongBuff = GiveBuff(Hero.Attribute, 1, "")).Node;

        // The first buff gives one stack, and each pass adds another. With three stacks no node
        // stands for the number, so none is shown.
        foreach (var shown in (string[])["1", "2", ""])
        {
            Assert.Equal(shown, string.Concat(node.Children.Where(child => child.Active).Select(child => child.Name)));
            GiveBuff(Hero.Attribute, 1, "");
            Redraw();
        }
    }

    private BulletView Fire(Action<BulletEntity>? adjust = null)
    {
        World.BulletSystem.CreateBulletBoxEffect(1, Hero, new LVector2(1000, 600));
        // The bullet does not exist at once, so the fight is stepped until it appears. The
        // adjustment comes before the redraw, so that the view is drawn from the adjusted values.
        while (All<BulletEntity>().Count == 0)
            World.Step();
        var bullet = All<BulletEntity>()[0];
        adjust?.Invoke(bullet);
        Redraw();
        return ViewOf<BulletView>(bullet);
    }
}
