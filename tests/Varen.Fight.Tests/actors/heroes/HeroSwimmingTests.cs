/*
 * Drives a hero through water with player input and checks its height, state and sounds after
 * whole steps. The constructor gives the shared builder easy numbers, a test may change them
 * further, and Start then builds the fight, so changes must come before it. xUnit makes a new
 * instance for each test case, so no change leaks into the next.
 */
namespace VarenClient.Tests;

/// <summary>The water stands at 600 over a floor at 200; a hero floats with its feet at 550.</summary>
public sealed class HeroSwimmingTests
{
    private const int Up = 1,
        Down = 2,
        CancelUp = 3,
        CancelDown = 4;

    private readonly FightBuilder m_Builder = new();

    public HeroSwimmingTests()
    {
        m_Builder.Level.EnableWaterLevel = true;
        m_Builder.Level.WaterLevel = 600;
        // The hero floats at 600 - 50 = 550, covers 20 a step, and jumps out from 550 - 10 = 540
        // upwards.
        m_Builder.Tuning.SwimSkew = 50;
        m_Builder.Tuning.SwimSpeed = 20;
        m_Builder.Tuning.SwimJumpDistance = 10;
        m_Builder.Tuning.WaterUpSoundId = Up;
        m_Builder.Tuning.WaterDownSoundId = Down;
        m_Builder.Tuning.WaterCancelUpSoundId = CancelUp;
        m_Builder.Tuning.WaterCancelDownSoundId = CancelDown;
    }

    [Fact]
    public void A_swimmer_moves_while_a_direction_is_held()
    {
        using var fight = m_Builder.Start();
        fight.Watch(fight.Hero);
        (OperateType Input, int Y)[] strokes =
        [
            (OperateType.Up, 220),
            (OperateType.CancelDown, 240),
            (OperateType.CancelUp, 240),
            (OperateType.Down, 220),
            (OperateType.Up, 240),
            (OperateType.Down, 220),
            (OperateType.CancelUp, 200),
            (OperateType.Down, 200),
            (OperateType.CancelDown, 200),
        ];

        // A direction holds until its own cancel or the opposite press. CancelDown while Up is
        // held therefore still climbs from 220 to 240, and the last CancelUp leaves Down in force,
        // which ends on the floor at 200.
        foreach (var (input, y) in strokes)
        {
            fight.Tap(input);
            Assert.Equal<LFloat>(y, fight.Hero.Transform.Pos.y);
        }

        Assert.Equal(AnimationStateType.Swim, fight.Hero.AnimationState);
        // A press that reverses the stroke first sounds the cancel of the old one; cancelling a
        // direction not in force, or pressing the one already held, is silent.
        Assert.Equal([Up, CancelUp, Down, CancelDown, Up, CancelUp, Down, CancelDown], fight.SoundsPlayed());
    }

    [Theory]
    [InlineData(false, WaterSwimStatus.FallIn)]
    [InlineData(true, WaterSwimStatus.Down)]
    public void A_swimmer_jumps_out_near_the_surface_and_dives_back_in_if_down_is_held(
        bool holdsDown,
        WaterSwimStatus onEntry
    )
    {
        using var fight = m_Builder.Start();
        var hero = fight.Hero;
        fight.Press(OperateType.Up);
        // From the floor at 200 to the threshold at 540 takes 340 / 20 = 17 steps.
        Assert.Equal((540 - 200) / 20, fight.StepUntil(() => hero.HeroState == HeroStateType.Jumping));
        Assert.False(hero.InWater);

        if (holdsDown)
            fight.Press(OperateType.Down);
        fight.StepUntil(() => hero.InWater);

        Assert.Equal(
            (onEntry, HeroStateType.Running, MoveMode.Air),
            (hero.WaterSwimStatus, hero.HeroState, hero.Mover.Mode)
        );
    }

    [Theory]
    [InlineData(5, HeroStateType.Jumping)]
    [InlineData(6, HeroStateType.Running)]
    public void Newer_rules_catch_a_jump_that_does_not_clear_the_water_at_once(int version, HeroStateType state)
    {
        m_Builder.RulesVersion = version;
        // The threshold drops to 550 - 330 = 220, so a single stroke starts the jump deep under
        // the surface at 600. Rules 6 end that jump in the same step.
        m_Builder.Tuning.SwimJumpDistance = 330;
        using var fight = m_Builder.Start();

        fight.Tap(OperateType.Up);

        Assert.Equal(state, fight.Hero.HeroState);
    }

    [Fact]
    public void Bounds_push_a_swimmer_back_whatever_it_does()
    {
        using var fight = m_Builder.Start();
        // The bound holds the highest y first, then the lowest. The hero starts at 200, below
        // both, and is lifted to 300 even with Down held.
        fight.World.HeroSystem.SetWaterBound(new LVector2(410, 300));
        fight.Press(OperateType.Down);
        fight.Step(20);
        Assert.Equal<LFloat>(300, fight.Hero.Transform.Pos.y);

        fight.Press(OperateType.Up);
        fight.Step(20);
        Assert.Equal<LFloat>(410, fight.Hero.Transform.Pos.y);
    }

    [Fact]
    public void A_swimmer_follows_falling_water_down_and_runs_on_when_it_has_drained()
    {
        using var fight = m_Builder.Start();
        var hero = fight.Hero;
        hero.Transform.Pos.y = 550;

        // The surface falls to 400, so the floating height becomes 350 within one step.
        fight.World.LevelSystem.WaterLevelSkew = -200;
        fight.Step();
        Assert.Equal<LFloat>(350, hero.Transform.Pos.y);

        // The surface is now at 100, under the floor at 200.
        fight.World.LevelSystem.WaterLevelSkew = -500;
        fight.Step(20);
        Assert.Equal<LFloat>(200, hero.Transform.Pos.y);
        Assert.Equal(AnimationStateType.RunFast, hero.AnimationState);
    }
}
