/*
 * Plays heroes through jumps, falls, slides, rushes, ropes and gliding, and checks state, height,
 * animation and sound. A tick lasts 30 ms and a Tap takes up one tick, so the tick counts in the
 * tests follow from speeds and durations. Sounds are recorded for watched heroes only, which is
 * why Watch comes before the moves. Tuning and level settings are written before Start.
 */
namespace VarenClient.Tests;

public sealed class HeroMovementTests
{
    private const int Jump = 1,
        SecondJump = 2,
        Fall = 3,
        Slide = 4,
        Land = 5,
        RopeStart = 6,
        RopeLoop = 7;

    private readonly FightBuilder m_Builder = new();

    /// <summary>
    /// The sounds have different ids, so the list of sounds played also tells the order of the
    /// moves.
    /// </summary>
    public HeroMovementTests()
    {
        m_Builder.Tuning.JumpSoundId = Jump;
        m_Builder.Tuning.SecondJumpSoundId = SecondJump;
        m_Builder.Tuning.FallSoundId = Fall;
        m_Builder.Tuning.SlideSoundId = Slide;
        m_Builder.Tuning.FallGroundSoundId = Land;
    }

    [Fact]
    public void A_jump_rises_378_and_lands_again()
    {
        using var fight = m_Builder.Start();
        fight.Watch(fight.Hero);

        fight.Tap(OperateType.Up);
        Assert.Equal(AnimationStateType.JumpUp, fight.Hero.AnimationState);
        // With the tap this makes 15 ticks. Gravity takes 120 off the speed in each, so the speeds
        // run 1680, 1560 and so on down to 0; they add up to 12600, and 12600 * 0.03 = 378. The
        // hero is at its highest point here.
        fight.Step(14);
        Assert.Equal<LFloat>(200 + 378, fight.Hero.Transform.Pos.y);
        Assert.Equal(AnimationStateType.Fall, fight.Hero.AnimationState);

        fight.StepUntil(() => fight.Hero.HeroState == HeroStateType.Running);
        Assert.Equal<LFloat>(200, fight.Hero.Transform.Pos.y);
        Assert.Equal([Jump, Land], fight.SoundsPlayed());
    }

    /// <summary>
    /// A drop does not use up a jump: UDU still gets its second one. After two jumps a further Up
    /// does nothing, be it in the rise (UUU) or in the fall (UUDU), and a second Down adds no
    /// second fall sound.
    /// </summary>
    [Theory]
    [InlineData("UU", HeroStateType.SecondJumping, new[] { Jump, SecondJump })]
    [InlineData("UUU", HeroStateType.SecondJumping, new[] { Jump, SecondJump })]
    [InlineData("UD", HeroStateType.Falling, new[] { Jump, Fall })]
    [InlineData("UDD", HeroStateType.Falling, new[] { Jump, Fall })]
    [InlineData("UDU", HeroStateType.SecondJumping, new[] { Jump, Fall, SecondJump })]
    [InlineData("UUDU", HeroStateType.SecondFalling, new[] { Jump, SecondJump, Fall })]
    public void A_hero_has_two_jumps_between_landings(string taps, HeroStateType state, int[] sounds)
    {
        using var fight = m_Builder.Start();
        fight.Watch(fight.Hero);
        fight.Tap(OperateType.Up);
        // Ten ticks later the hero is still rising, so the remaining taps reach it in the air.
        fight.Step(10);

        foreach (var tap in taps[1..])
            fight.Tap(tap == 'U' ? OperateType.Up : OperateType.Down);

        Assert.Equal(state, fight.Hero.HeroState);
        Assert.Equal(sounds, fight.SoundsPlayed());
    }

    [Fact]
    public void Down_drops_through_an_upper_floor_and_slides_on_the_lowest()
    {
        m_Builder.Ground.ColliderInfoList.Add(FightBuilder.Floor(400));
        using var fight = m_Builder.Start();
        var hero = fight.Hero;
        fight.Watch(hero);
        fight.Step();
        Assert.True(hero.CheckCanFall());

        fight.Tap(OperateType.Down);
        fight.StepUntil(() => hero.HeroState == HeroStateType.Running);
        // It has passed the floor at 400 and stands on the one at 200. Nothing lies below, so the
        // next Down becomes a slide.
        Assert.Equal<LFloat>(200, hero.Transform.Pos.y);
        Assert.False(hero.CheckCanFall());

        fight.Tap(OperateType.Down);
        // 0.4 s allow the slide to start a tick at 0, 0.03, ... 0.39 s.
        Assert.Equal(14, fight.StepUntil(() => hero.AnimationState != AnimationStateType.Slide));
        Assert.Equal([Fall, Land, Slide], fight.SoundsPlayed());
    }

    [Fact]
    public void The_row_repeats_an_operation_after_a_delay_for_each_place_and_in_silence()
    {
        m_Builder.Tuning.HeroOperateDelayTime = 100;
        for (var i = 0; i < 3; i++)
            m_Builder.AddHero();
        using var fight = m_Builder.Start();
        var heroes = fight.All<HeroEntity>();
        heroes.ForEach(fight.Watch);

        fight.Press(OperateType.Down);
        fight.Tap(OperateType.Up);
        // What is queued runs its course, though nothing new is taken.
        fight.World.HeroSystem.StartFightShow(1000, beIgnored: false);
        fight.Press(OperateType.Up);

        // The query steps the fight as it is read, so the counts add up. The second hero waits 100
        // ms, or 4 ticks; the third waits 200 ms, or 7 ticks, of which 3 are left. Reading the
        // heroes in another order would change the numbers.
        Assert.Equal([0, 4, 3], heroes.Select(hero => fight.StepUntil(() => hero.HeroState == HeroStateType.Jumping)));
        // The followers jump without a sound, and the Down pressed just before the Up leaves no
        // slide sound.
        Assert.Equal([Jump], fight.SoundsPlayed());
    }

    /// <summary>
    /// The limit itself does not count: at exactly 1.000 s Up still jumps, at 1.001 s it slides.
    /// </summary>
    [Theory]
    [InlineData(1000, AnimationStateType.JumpUp)]
    [InlineData(1001, AnimationStateType.Slide)]
    public void Up_and_down_are_swapped_above_one_second(int rawTime, AnimationStateType animation)
    {
        using var fight = m_Builder.Start();
        fight.Step();
        fight.World.HeroSystem.TeamDataDic[EntityTeam.A].ReverseOperateTime = LFloat.FromRaw(rawTime);

        fight.Tap(OperateType.Up);

        Assert.Equal(animation, fight.Hero.AnimationState);
    }

    [Fact]
    public void A_forced_jump_passes_the_gate_that_stops_the_player()
    {
        using var fight = m_Builder.Start();
        fight.World.HeroSystem.AllowOpByProp(false);
        fight.Tap(OperateType.Up);
        Assert.Equal(HeroStateType.Running, fight.Hero.HeroState);

        // The gate is still closed from above, so only the forced operation can cause this jump.
        fight.World.HeroSystem.ForceAddOperate(EntityTeam.A, up: true);
        fight.Step();
        Assert.Equal(HeroStateType.Jumping, fight.Hero.HeroState);
    }

    [Fact]
    public void A_spring_cannot_be_steered_until_it_has_slowed()
    {
        m_Builder.Tuning.SpringEndSpeed = 1800;
        using var fight = m_Builder.Start();
        fight.Hero.GetSpring(3000);

        // The tap is kept, not lost, while the spring carries the hero. From 3000 down to 1800 is
        // 1200, or ten steps of 120; the tap has used the first, so nine remain.
        fight.Tap(OperateType.Up);

        // Gravity takes 120 a tick: ten ticks in all.
        Assert.Equal(9, fight.StepUntil(() => fight.Hero.HeroState == HeroStateType.Jumping));
    }

    /// <summary>
    /// Drift draws once a tick and dust once when it rises, though no RunDustId is set. The number
    /// of draws has to stay the same, since a missing one would shift the random numbers that
    /// follow.
    /// </summary>
    [Fact]
    public void Drift_and_dust_draw_even_without_a_dust_effect_and_keep_the_hero_near_home()
    {
        m_Builder.Tuning.RunDustGap = 300;
        m_Builder.Tuning.RunDustGapRandomRange = 1;
        using var fight = m_Builder.Start();

        // The counter starts at -1 or 0, so dust rises in the 11th or 12th tick.
        Assert.Equal(15 + 1, fight.DrawsOf(() => fight.Step(15)));

        // Pushes the hero far off its place; 500 ticks of drift must bring it back into the range.
        fight.Hero.Transform.Pos.x += 900;
        fight.Step(500);
        Assert.InRange(fight.Hero.Transform.Pos.x.ToInt(), 700, 900);
    }

    [Fact]
    public void A_level_rush_keeps_above_the_floor_and_restores_the_body_when_it_ends()
    {
        m_Builder.Tuning.RushDuration = LFloat.FromRaw(1500);
        using var fight = m_Builder.Start();
        var hero = fight.Hero;
        fight.Step();

        // The target lies far below the floor, so the rush pulls the hero down all the time. It
        // lasts 1.5 s, or 50 ticks: after 49 it is still on, and one more ends it.
        fight.World.HeroSystem.StartRush(posY: -1000, deg: 0);
        fight.Step(49);
        Assert.True(hero.IsBeIgnored());
        Assert.Equal(AnimationStateType.Rush, hero.AnimationState);
        Assert.Equal(new LVector2(30, 200), hero.BoundingBox.GetFirstBox()!.HalfSize);
        // Lifted each tick, it is never lower than one step at 700 * (1 + 1300 / 300) a second.
        Assert.True(hero.Transform.Pos.y > 200 - 112);

        fight.Step();
        Assert.False(hero.IsBeIgnored());
        Assert.Equal(MoveMode.Land, hero.Mover.Mode);
        // During the rush the body was 30 by 200 in half sizes; a box left like that would change
        // later collisions.
        Assert.Equal(new LVector2(50, 100), hero.BoundingBox.GetFirstBox()!.HalfSize);
    }

    [Fact]
    public void An_angled_rush_tilts_the_row_along_its_slope()
    {
        m_Builder.Tuning.RushDuration = 3;
        m_Builder.Tuning.RushSpeedRatio = 1;
        m_Builder.Tuning.RushPosRange = 30;
        m_Builder.AddHero();
        m_Builder.AddHero();
        using var fight = m_Builder.Start();
        var (leader, follower) = (fight.Hero, fight.All<HeroEntity>()[1]);
        fight.Step();

        fight.World.HeroSystem.StartRush(posY: 900, deg: 45);
        // Tick 90 of 100, so the rush is still on and has had time to settle. The height may sway
        // by RushPosRange, 30, and the checks allow 35.
        fight.Step(90);
        Assert.Equal<LFloat>(45, follower.Transform.Deg);
        // The body's centre is 100 above the feet, and the follower is 200 down the slope.
        Assert.InRange(leader.Transform.Pos.y.ToInt(), 800 - 35, 800 + 35);
        Assert.InRange(follower.Transform.Pos.y.ToInt(), 600 - 35, 600 + 35);

        // Goes one tick past the 3 s of the rush, after which the tilt must be gone.
        fight.Step(11);
        Assert.Equal<LFloat>(0, follower.Transform.Deg);
    }

    [Fact]
    public void A_rope_speeds_the_map_up_and_sounds_until_the_hero_lets_go()
    {
        var rope = FightBuilder.Floor(550);
        rope.IsSlidingRope = true;
        m_Builder.Ground.ColliderInfoList.Add(rope);
        m_Builder.Tuning.SlidingRopeStartSoundId = RopeStart;
        // With this flag the loop sound comes from the level, so both rope sounds are heard below.
        m_Builder.Level.CustomSlidingRopeLoopSound = true;
        m_Builder.Level.SlidingRopeLoopSoundId = RopeLoop;
        using var fight = m_Builder.Start();
        fight.Watch(fight.Hero);

        fight.Step(5);
        Assert.Equal(AnimationStateType.SlidingRope, fight.Hero.AnimationState);
        Assert.Equal<LFloat>(3, fight.World.LevelSystem.MapRollSpeedRatioTarget);
        Assert.Equal([RopeStart, RopeLoop], fight.SoundsPlayed());

        fight.Tap(OperateType.Down);
        // Letting go lowers the target from 3 to 1.5 in the same tick. Just the loop has to be
        // stopped; the start sound gets no such call.
        Assert.Equal(LFloat.FromRaw(1500), fight.World.LevelSystem.MapRollSpeedRatioTarget);
        Assert.Equal([RopeLoop], Assert.Single(fight.Host.CallsTo(nameof(IEntityView.StopSound))));
    }

    [Fact]
    public void A_glider_hangs_until_it_flaps_stays_under_the_ceiling_and_dies_on_the_floor()
    {
        m_Builder.Level.LevelSpecialMode = LevelSpecialMode.Glide;
        m_Builder.Tuning.GlideStartY = 600;
        m_Builder.Tuning.GlideTop = 650;
        m_Builder.Tuning.GlideJumpSpeed = 1000;
        m_Builder.Tuning.GlideGravity = -2000;
        using var fight = m_Builder.Start();
        var hero = fight.Hero;
        // Down neither drops the glider nor starts gravity: it stays at 600 until the first flap.
        fight.Tap(OperateType.Down);
        Assert.Equal<LFloat>(600, hero.Transform.Pos.y);

        fight.Tap(OperateType.Up);
        // Six ticks at a speed of 1000 that loses 60 a tick would lift it by about 142, to 742, so
        // the ceiling of 650 is what stops it.
        fight.Step(5);
        Assert.Equal<LFloat>(650, hero.Transform.Pos.y);

        // In other modes the floor is where a hero lands; here touching it kills. As the only
        // hero, it takes team A with it.
        fight.StepUntil(() => hero.IsDead);
        Assert.True(fight.World.ProcedureSystem.TeamAAllDead);
    }
}
