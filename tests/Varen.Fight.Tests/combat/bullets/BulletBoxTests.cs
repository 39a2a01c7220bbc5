/*
 * Checks when a bullet box releases its bullets, where they start, and what a cast leaves behind.
 * Each case sets the shared Box, Path or record settings first, because Range.Cast reads them as
 * it builds boxes and may release bullets at once. Range.Fly or Trace then moves the fight on in
 * ticks of 100 ms, and the asserts read Range.Bullets and Range.Boxes. The last cases cover
 * clearing, bad records and settings that must end the fight.
 */
namespace VarenClient.Tests;

public sealed class BulletBoxTests : BulletTestBase
{
    /// <summary>
    /// Waits are compared with the time before the current tick. A delay of 150 therefore ends in
    /// the third tick, when 200 have passed, giving 0, 0, 0, 1. With a gap of 100 the second bullet
    /// comes in tick two. A combo of 0 still releases one bullet if a gap is set, but none without
    /// a gap, and a loop count of 0 still runs once.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 100, 1, 0, new[] { 1, 1, 2, 3 })]
    [InlineData(0, 3, 0, 1, 0, new[] { 3 })]
    [InlineData(0, 0, 100, 1, 0, new[] { 1 })]
    [InlineData(0, 0, 0, 1, 0, new[] { 0 })]
    [InlineData(150, 1, 0, 0, 0, new[] { 0, 0, 0, 1 })]
    [InlineData(0, 2, 0, 2, 200, new[] { 2, 2, 2, 4 })]
    public void It_releases_its_combos_on_time_and_then_goes(
        int delay,
        int combo,
        int gap,
        int loops,
        int loopDelay,
        int[] released
    )
    {
        (Box.ActiveDelay, Box.ComboNum, Box.GapTime, Box.LoopCount, Box.LoopDelay) = (
            delay,
            combo,
            gap,
            loops,
            loopDelay
        );
        Range.Cast();
        // The first sample is taken straight after the cast and the others after one tick each,
        // hence the length minus one.
        Assert.Equal(released, Trace(released.Length - 1, () => Range.Bullets.Count));
        Assert.Empty(Range.Boxes);
    }

    /// <summary>
    /// Reversing negates the skew and the angle of a hero's bullets, but the step of (100, 10)
    /// between bullets stays as it is: the second starts at 100 - 5 = 95. For the reversed enemy
    /// the skew stays 5 and the angle is 180 + 30 = 210.
    /// </summary>
    [Theory]
    [InlineData(false, false, 30, 5)]
    [InlineData(false, true, -30, -5)]
    [InlineData(true, true, 210, 5)]
    public void Bullets_start_in_a_row_and_face_the_way_their_owner_attacks(
        bool ofEnemy,
        bool reversed,
        int deg,
        int skew
    )
    {
        (Box.ComboNum, Box.StartDeg, Box.BulletBoxSkew, Box.ReleasePosition) = (
            2,
            30,
            new LVector2(5, 1),
            new LVector2(100, 10)
        );
        if (reversed)
            Range.Reverse();
        Range.Cast(ofEnemy ? Range.EnemyAt(500) : null);
        Assert.Equal([new LVector2(skew, 1), new LVector2(100 + skew, 11)], Range.Bullets.Select(Travel));
        Assert.All(
            Range.Bullets,
            bullet => Assert.Equal((new LFloat(deg), ofEnemy), (bullet.Transform.Deg, bullet.RightSide))
        );
    }

    /// <summary>
    /// The order of draws is part of the result, since the fight's random numbers come from one
    /// seeded sequence. Equal angle bounds, 10 to 10, cost no draw, while 10 to 50 costs one, so
    /// the total goes from 3 to 4.
    /// </summary>
    [Theory]
    [InlineData(10, 3)]
    [InlineData(50, 4)]
    public void A_release_draws_position_then_angle_then_aim(int degRange, int draws)
    {
        (Box.ReleasePositionType, Box.ReleasePosition) = (ReleasePositionType.Random, new LVector2(100, 100));
        (Box.RandomStartDeg, Box.StartDeg, Box.StartDegRange) = (true, 10, degRange);
        (Path.MoveType, Path.TrackRandomRange) = (PathMoveType.Track, new LVector2(0, 9));
        // The twin copies the generator's state before the cast and so replays the same numbers.
        // Its calls below must stay in the order position, then angle.
        var twin = new RandomService();
        twin.InitSeed(Fight.Random.State);

        Assert.Equal(draws, Fight.DrawsOf(() => Range.Cast()));
        Assert.Equal(twin.Range(Box.ReleasePosition), Travel(Range.Bullets[0]));
        Assert.Equal(twin.Range(Box.StartDeg, Box.StartDegRange), Range.Bullets[0].Transform.Deg);
    }

    /// <summary>
    /// Each reversed bound is put in order before the draw: -100 acts as 100, and 30 to -30 as -30
    /// to 30. The number of draws stays at 4, as for bounds given properly.
    /// </summary>
    [Fact]
    public void Random_bounds_the_wrong_way_round_are_logged_and_drawn_as_if_in_order()
    {
        (Box.ReleasePositionType, Box.ReleasePosition) = (ReleasePositionType.Random, new LVector2(-100, 50));
        (Box.RandomStartDeg, Box.StartDeg, Box.StartDegRange) = (true, 30, -30);
        (Path.MoveType, Path.TrackRandomRange) = (PathMoveType.Track, new LVector2(0, -9));
        var twin = new RandomService();
        twin.InitSeed(Fight.Random.State);

        Assert.Equal(4, Fight.DrawsOf(() => Range.Cast()));
        Assert.Equal(twin.Range(new LVector2(100, 50)), Travel(Range.Bullets[0]));
        Assert.Equal(twin.Range(new LFloat(-30), new LFloat(30)), Range.Bullets[0].Transform.Deg);
        // One error each for the position, the angle and the aim.
        Assert.Equal(3, Fight.Errors.Count);
    }

    /// <summary>
    /// A count of 0, or one above the 4 boxes there are, keeps them all without touching the random
    /// sequence. Choosing 2 of 4 costs two draws.
    /// </summary>
    [Theory]
    [InlineData(0, 4, 0)]
    [InlineData(2, 2, 2)]
    [InlineData(5, 4, 0)]
    public void A_random_choice_of_boxes_keeps_their_order(int wanted, int made, int draws)
    {
        Range.Record.RandomBoxCount = wanted;
        // The delays 1 to 4 mark each box's place in the list, so that the order can be checked
        // afterwards.
        Range.Record.BoxInfoList =
        [
            .. Enumerable.Range(1, 4).Select(delay => new BulletBoxInfo { ActiveDelay = delay }),
        ];
        Assert.Equal(draws, Fight.DrawsOf(() => Range.Cast()));
        Assert.Equal(made, Range.Boxes.Count);
        Assert.Equal(Range.Boxes.OrderBy(box => box.Info.ActiveDelay), Range.Boxes);
        // The choice must not remove boxes from the record itself, or later casts would find fewer
        // to choose from.
        Assert.Equal(4, Range.Record.BoxInfoList.Count);
    }

    /// <summary>
    /// The hero moves 40 after the cast and the bullet flies 100 a second, or 10 a tick. A
    /// following box releases at 40 and its bullet ends at 50; a box that stays behind gives 10.
    /// </summary>
    [Theory]
    [InlineData(true, 50)]
    [InlineData(false, 10)]
    public void A_box_may_ride_with_its_owner_and_its_bullets_fly_in_the_tick_of_their_release(bool follows, int x)
    {
        (Box.ActiveDelay, Box.BoxFollowBelong, Path.FlySpeed) = (100, follows, new LVector2(100, 0));
        Range.Cast();
        Range.Hero.Transform.Pos.x += 40;
        // The delay of 100 is over in the second tick, so the bullet has flown for just that one
        // tick.
        Range.Fly(2);
        Assert.Equal(new LVector2(x, 0), Travel(Assert.Single(Range.Bullets)));
    }

    /// <summary>
    /// The owner's death is not acted on during the delay: the box is still there after one tick.
    /// In the second it goes in both cases, and NotDestroy decides whether it releases its bullet
    /// first.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void A_dead_owner_stops_its_box_once_the_delay_is_over(bool notDestroy, int released)
    {
        (Box.ActiveDelay, Box.NotDestroy) = (100, notDestroy);
        Range.Cast();
        Range.Hero.IsDead = true;
        Assert.Equal([1, 1, 0], Trace(2, () => Range.Boxes.Count));
        Assert.Equal(released, Range.Bullets.Count);
    }

    /// <summary>
    /// Sound 1 is replaced by 11, while sound 2 has no entry in the suit and is played as it is.
    /// The live sound starts with the box, plays through the delay and stops when the box goes.
    /// </summary>
    [Fact]
    public void A_heros_suit_replaces_looks_and_sounds_and_a_volley_sounds_once()
    {
        (Box.ComboNum, Box.ActiveDelay, Box.PrefabName, Box.ReleaseSoundId, Box.LiveSoundId) = (2, 100, "arrow", 1, 2);
        var heroId = Range.Builder.AddHero().HeroId;
        var suit = new SuitReplaceInfo
        {
            BulletPrefabReplaceInfoList = [new() { OriginPrefab = "arrow", NewPrefab = BulletEntity.BULLET_EMPTY }],
            BulletSoundReplaceInfoList = [new() { OriginSoundId = 1, NewSoundId = 11 }],
        };
        Range.Builder.Add(new HeroInfo { HeroId = heroId, SuitReplaceInfoList = [suit] });
        Fight.Watch(Range.Hero);
        // Calls made while setting up the hero are dropped, so the list below holds only what the
        // cast causes.
        Fight.Host.Calls.Clear();

        Range.Cast();
        Range.Fly(2);

        Assert.Equal(
            ["PlaySound 2", "PlaySound 11", "StopSound 2"],
            Fight.Host.Calls.Select(call => $"{call.Name} {call.Args[0]}")
        );
        // The suit swaps the arrow for the empty prefab, and a bullet with that prefab gets no
        // view.
        Assert.Equal([false, false], Range.Bullets.Select(bullet => bullet.HasView));
    }

    [Fact]
    public void Clearing_takes_the_berserk_effect_alone_or_everything()
    {
        // Two loops keep both boxes alive after their first release, so there are boxes as well as
        // bullets to clear.
        Range.AddOtherBullet(OtherBulletId).LoopCount = Box.LoopCount = 2;
        Range.Builder.Tuning.BerserkScreenEffectId = OtherBulletId;
        var bullet = Range.Fire();
        Range.System.CreateBulletBoxEffect(OtherBulletId, Range.Hero, LVector2.zero);

        Range.System.ClearBerserkBullet();
        // The ordinary bullet and its box survive, because only the id named in the tuning is
        // cleared.
        Assert.Equal([bullet], Range.Bullets);
        Assert.Equal(BulletRange.BulletId, Assert.Single(Range.Boxes).BulletId);

        Range.System.ClearAllBullet();
        Assert.Equal((0, 0), (Range.Bullets.Count, Range.Boxes.Count));
    }

    [Fact]
    public void A_missing_record_and_a_bullet_without_paths_are_logged_and_leave_nothing()
    {
        // Without a path the bullet cannot fly. It must not stay on the range or hurt the enemy
        // placed on its muzzle.
        Box.PathInfoList.Clear();
        var enemy = Range.EnemyAt(0);
        Range.Cast();
        Range.System.CreateMagnet(404, Range.Hero, LVector2.zero);
        Range.Collide();
        // The two errors are one for the bullet without paths and one for the unknown id 404.
        Assert.Equal((0, 0, 0, 2), (Range.Bullets.Count, Range.Boxes.Count, HpLost(enemy), Fight.Errors.Count));
    }

    /// <summary>
    /// The bullet hits itself on starting and its pilot is the same bullet, so each release would
    /// cause another. The chain has to end in an exception that can be caught, not in a stack
    /// overflow, which would take down the process.
    /// </summary>
    [Fact]
    public void A_bullet_that_releases_itself_as_it_starts_ends_the_fight()
    {
        (Path.HitSelf, Box.PilotBulletId) = (true, BulletRange.BulletId);
        Assert.Throws<FightException>(() => Range.Cast());
    }

    [Fact]
    public void A_volley_beyond_all_reason_ends_the_fight()
    {
        // The cast must fail with a FightException instead of working through some two billion
        // bullets.
        Box.ComboNum = int.MaxValue;
        Assert.Throws<FightException>(() => Range.Cast());
    }
}
