/*
 * Checks which boxes meet in a collision pass, in what order, and how a hit that switches off,
 * destroys or adds boxes affects the rest of that pass. A test places probes or long beams in the
 * fight of a shared BulletRange, calls Collide and reads what the probes recorded in Hits. Probes
 * given no coordinates share one spot, so they overlap unless a test moves, shrinks or turns them.
 * Setup through the range's Builder comes before the first probe, because placing one already uses
 * the fight.
 */
using static VarenClient.CollisionGroup;

namespace VarenClient.Tests;

public sealed class CollisionTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each case, so cases share no fight, and Dispose ends this
    /// one.
    /// </summary>
    private readonly BulletRange m_Range = new();

    public void Dispose() => m_Range.Dispose();

    [Theory]
    [InlineData(
        false,
        false,
        "TeamABullet>TeamBBody TeamBBullet>TeamABody Prop>TeamABody Prop>Magnet EnemyProp>TeamBBody"
    )]
    [InlineData(
        true,
        true,
        "TeamABullet>TeamBBody TeamBBullet>TeamABody Prop>TeamABody Prop>Magnet Prop>TeamBBody EnemyProp>TeamBBody"
    )]
    [InlineData(
        false,
        true,
        "TeamABullet>TeamBBody TeamBBullet>TeamABody Prop>TeamABody Prop>Magnet EnemyProp>TeamBBody "
            + "AutoFightEvasion>AutoFightWarning AutoFightEvasion>TeamBBullet AutoFightAttack>TeamBBody AutoFightProp>Prop"
    )]
    public void Groups_meet_in_fixed_pairs_and_order(bool versus, bool autopilotSenses, string expected)
    {
        if (versus)
            m_Range.Builder.AddHero(m_Range.Builder.AddTeamB());
        var hits = new List<string>();
        // Probes are added against the enum's order, so the expected order of pairs has to come
        // from the collision pass. Assigning TriggerEvent replaces the handler, whereas the += in
        // other tests keeps the one that fills Hits.
        foreach (var group in Enum.GetValues<CollisionGroup>().Reverse())
            Probe(group).Box.TriggerEvent = target => hits.Add($"{group}>{target.GetBoundingBox()!.Group}");
        var autopilot = m_Range.Fight.All<GamePlayer>()[0].AutoFight;
        if (autopilotSenses)
            autopilot.Status = AutoFightStatus.Check;

        m_Range.Collide();

        Assert.Equal(expected, string.Join(' ', hits));
        // In a versus fight the status stays at Check and the expected string holds no AutoFight
        // pair; otherwise sensing moves it on to Operate.
        if (autopilotSenses)
            Assert.Equal(versus ? AutoFightStatus.Check : AutoFightStatus.Operate, autopilot.Status);
    }

    /// <summary>
    /// Sizes act as half extents. At 45 degrees the beam's axis runs through (60, 60), about 85
    /// from its centre and within its reach of 100. At 180 degrees it spans x -100 to 100 and y -5
    /// to 5, while the probe at (109, 14) begins at 99 and 4, so they overlap by 1.
    /// </summary>
    [Theory]
    [InlineData(45, 60, 60, true)]
    [InlineData(-45, 60, 60, false)]
    [InlineData(0, 60, 60, false)]
    [InlineData(45, 100, 0, false)]
    [InlineData(180, 109, 14, true)]
    public void A_bullets_box_turns_counter_clockwise_with_it(int deg, int x, int y, bool hits)
    {
        var beam = Beam(TeamABullet, 0, 0, deg);
        Probe(TeamBBody, x, y);
        m_Range.Collide();
        Assert.Equal(hits, beam.Hits.Count == 1);
    }

    /// <summary>
    /// Turned by 45 degrees, the beam from (-60, -60) runs through the sensor at the origin. Taken
    /// as unturned it covers y -65 to -55 and misses the sensor, which covers -10 to 10. The probe
    /// at (500, 500) touches nothing, but coming first it decides how the beam is tested, unless it
    /// is switched off and so passed over.
    /// </summary>
    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(true, true, true)]
    public void After_one_unturned_target_a_sensor_sees_all_later_ones_unturned(
        bool unturnedFirst,
        bool switchedOff,
        bool senses
    )
    {
        if (unturnedFirst)
            Probe(TeamBBullet, 500, 500).Box.NoNeed = switchedOff;
        Beam(TeamBBullet, -60, -60, deg: 45);
        var sensor = Probe(AutoFightEvasion);
        m_Range.Fight.All<GamePlayer>()[0].AutoFight.Status = AutoFightStatus.Check;
        m_Range.Collide();
        Assert.Equal(senses, sensor.Hits.Count == 1);
    }

    [Fact]
    public void Listed_switched_off_and_sizeless_boxes_are_passed_over()
    {
        var bullet = Probe(TeamABullet);
        bullet.Box.NoCheckIdList.Add(Probe(TeamBBody).EntityId);
        Probe(TeamBBody).Box.NoCheckIdList.Add(bullet.EntityId);
        Probe(TeamBBody).Box.NoNeed = true;
        Probe(TeamBBody).Box.GetFirstBox()!.SetBoxSize(LVector2.zero);
        // Adding a box after NoNeed was set brings the target back into play, and the bullet then
        // reports it once for each of its two boxes.
        var twoBoxes = Probe(TeamBBody);
        twoBoxes.Box.NoNeed = true;
        twoBoxes.Box.AddBox(LVector2.zero, LVector2.one);
        m_Range.Collide();
        Assert.Equal([twoBoxes, twoBoxes], bullet.Hits);
    }

    [Fact]
    public void A_main_box_that_switches_off_hits_nothing_more()
    {
        var bullet = Probe(TeamABullet);
        // The added handler runs after the one that records the hit, so first is still listed; the
        // second body overlaps too but is no longer reached.
        bullet.Box.TriggerEvent += _ => bullet.Box.NoNeed = true;
        var first = Probe(TeamBBody);
        Probe(TeamBBody);
        m_Range.Collide();
        Assert.Equal([first], bullet.Hits);
    }

    [Fact]
    public void What_a_hit_destroys_is_gone_at_once_and_what_it_adds_waits_for_a_new_copy()
    {
        var (bullet, survivor, doomed) = (Probe(TeamABullet), Probe(TeamBBody), Probe(TeamBBody));
        BoxProbe? lateBody = null,
            lateProp = null;
        // The body added here misses the running pass, because the list of TeamBBody targets was
        // copied before the hit. EnemyProp has its turn later in the same pass, so the new prop
        // does take part, but it meets that same older list: survivor without lateBody.
        bullet.Box.TriggerEvent += _ =>
        {
            doomed.DoDestroy();
            lateBody ??= Probe(TeamBBody);
            lateProp ??= Probe(EnemyProp);
        };
        m_Range.Collide();
        Assert.Equal([survivor], bullet.Hits);
        Assert.Equal([survivor], lateProp!.Hits);
    }

    [Fact]
    public void A_box_is_filed_under_both_groups_and_leaves_both()
    {
        var (teamA, teamB, bullet) = (Probe(TeamABody), Probe(TeamBBody), Probe(TeamBBullet, x: -50));
        bullet.Box.RemoveAllBox();
        // Group2 is set before AddBox, so that the new box is filed under both groups. The entity
        // stands at x -50 and the box is offset by another -50; ReverseBox mirrors the offset to
        // +50, which puts the box on the bodies at 0.
        bullet.Box.Group2 = TeamABullet;
        bullet.Box.AddBox(new LVector2(-50, 0), LVector2.one);
        bullet.Box.ReverseBox();
        m_Range.Collide();
        bullet.Box.RemoveAllBox();
        // The second pass must add no hits, which shows that RemoveAllBox took the box out of both
        // groups.
        m_Range.Collide();
        Assert.Equal([teamB, teamA], bullet.Hits);

        Assert.Null(bullet.Box.GetFirstBox());
        Assert.Null(teamA.Box.GetBoxByIndex(1));
        // Asking for a box that does not exist returns null and logs an error instead of throwing.
        Assert.Equal(
            [
                $"GetFirstBox Error! entity id: {bullet.EntityId}",
                $"GetBoxByIndex Error! entity id: {teamA.EntityId} box index: 1",
            ],
            m_Range.Fight.Errors
        );
    }

    [Fact]
    public void Both_kinds_of_terrain_destroyer_act_on_one_collider_and_a_dying_one_dies_once()
    {
        var bridges = new[] { FightBuilder.Floor(1000), FightBuilder.Floor(1005), FightBuilder.Floor(1011) };
        foreach (var bridge in bridges)
            bridge.CanDestroy = true;
        m_Range.Builder.Ground.ColliderInfoList.AddRange([.. bridges, FightBuilder.Floor(1000)]);
        m_Range.Box.DestroyTerr = m_Range.Box.DieWhenDestroyTerr = true;
        m_Range.Record.BoxInfoList.Add(
            new()
            {
                DestroyTerr = true,
                BoundingHalfSize = LVector2.one,
                PathInfoList = [m_Range.Path],
            }
        );
        var terr = m_Range.Fight.All<TerrEntity>()[0];
        m_Range.Fight.Watch(terr);
        var lasting = m_Range.Fire();

        m_Range.Collide();
        m_Range.Collide();

        // Four colliders were added but five flags are read: the leading false belongs to the
        // ground's own collider. The last false is the floor at 1000 without CanDestroy, and the
        // one before it is the bridge at 1011.
        Assert.Equal([false, true, true, false, false], terr.ColliderExtraDataList.Select(extra => extra.HasDestroy));
        Assert.Equal(
            [bridges[0], bridges[0], bridges[1]],
            m_Range.Fight.Host.CallsTo("PlayTerrDestroy").Select(args => args[0])
        );
        // One bullet outlives both passes, and the single RemoveView call shows that the other was
        // removed only once.
        Assert.Equal([lasting], m_Range.Bullets);
        Assert.Single(m_Range.Fight.Host.CallsTo("RemoveView"));
    }

    private BoxProbe Probe(CollisionGroup group, int x = 0, int y = 0) =>
        BoxProbe.Add(m_Range.Fight, group, Place(x, y), new LVector2(10, 10));

    private BoxProbe Beam(CollisionGroup group, int x, int y, int deg) =>
        BoxProbe.Add(m_Range.Fight, group, Place(x, y), new LVector2(100, 5), deg);

    /// <summary>
    /// Shifts y by 9000, so coordinates in the tests are relative to one common point.
    /// </summary>
    private static LVector2 Place(int x, int y) => new(x, 9000 + y);
}
