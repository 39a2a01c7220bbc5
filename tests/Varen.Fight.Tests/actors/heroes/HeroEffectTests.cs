/*
 * Checks which effects heroes and vehicles leave, and in what order. A test registers effects
 * under the ids below, puts them into the tuning, starts the fight and plays it; Effects then
 * lists the ids of the boxes in the world. Comparing the whole list also catches an effect too
 * many. Registration has to come before Start.
 */
namespace VarenClient.Tests;

/// <summary>The dust, splashes and puffs that heroes and their vehicles leave.</summary>
public sealed class HeroEffectTests
{
    private const int RunDust = 1,
        JumpDust = 2,
        SecondJumpDust = 3,
        EnterWater = 4,
        LeaveWater = 5,
        EnterVehicle = 6,
        LeaveVehicle = 7,
        RideDust = 8,
        SecondRideDust = 9;

    private readonly FightBuilder m_Builder = new();

    private FightConfig Tuning => m_Builder.Tuning;

    /// <summary>
    /// Jump dust is set up for all the tests, so those on water and on vehicles also prove that it
    /// stays away.
    /// </summary>
    public HeroEffectTests()
    {
        Tuning.JumpDustId = m_Builder.AddEffect(JumpDust);
        Tuning.SecondJumpDustId = m_Builder.AddEffect(SecondJumpDust);
    }

    [Fact]
    public void Each_of_the_two_jumps_raises_its_own_dust()
    {
        using var fight = m_Builder.Start();

        // The third tap comes when both jumps are spent and must add nothing.
        for (var i = 0; i < 3; i++)
            fight.Tap(OperateType.Up);

        Assert.Equal([JumpDust, SecondJumpDust], Effects(fight));
    }

    [Theory]
    [InlineData(false, AnimationStateType.RunFast, 3)]
    [InlineData(true, AnimationStateType.Stand, 0)]
    public void A_runner_raises_dust_at_its_gap_unless_the_floor_carries_it(
        bool standFloor,
        AnimationStateType animation,
        int puffs
    )
    {
        Tuning.RunDustId = m_Builder.AddEffect(RunDust);
        // A gap of 90 is three ticks of 30 ms, which gives three puffs in ten ticks. The random
        // range of 0 below keeps that count exact.
        Tuning.RunDustGap = 90;
        Tuning.RunDustGapRandomRange = 0;
        m_Builder.Ground.ColliderInfoList[0].IsStandCollider = standFloor;
        using var fight = m_Builder.Start();

        fight.Step(10);

        Assert.Equal(Enumerable.Repeat(RunDust, puffs), Effects(fight));
        Assert.Equal(animation, fight.Hero.AnimationState);
        // On a stand floor the hero has no speed of its own, which goes with the Stand animation
        // and the missing dust.
        if (standFloor)
            Assert.Equal(LFloat.zero, fight.Hero.Mover.GetSpeed().x);
    }

    // Under the newer rules a hero with gravity on already counts as out of the water, so it leaves without a splash.
    [Theory]
    [InlineData(5, new[] { LeaveWater, EnterWater })]
    [InlineData(6, new[] { EnterWater })]
    public void A_jump_out_of_the_water_and_back_splashes_at_the_surface_and_raises_no_dust(int rules, int[] splashes)
    {
        m_Builder.RulesVersion = rules;
        m_Builder.Level.EnableWaterLevel = true;
        m_Builder.Level.WaterLevel = 300;
        Tuning.SwimSkew = 50;
        Tuning.SwimSpeed = 20;
        Tuning.SwimJumpDistance = 10;
        Tuning.EnterWaterEffectId = m_Builder.AddEffect(EnterWater);
        Tuning.LeaveWaterEffectId = m_Builder.AddEffect(LeaveWater);
        using var fight = m_Builder.Start();

        fight.Tap(OperateType.Up);
        // Stops at the moment the hero falls back in, so the splash of the return is already in
        // the list.
        fight.StepUntil(() => fight.Hero.WaterSwimStatus == WaterSwimStatus.FallIn);

        Assert.Equal(splashes, Effects(fight));
        // The splashes sit at the water level of 300, not at the height of the hero.
        Assert.All(fight.All<BulletBoxEntity>(), splash => Assert.Equal<LFloat>(300, splash.Transform.Pos.y));
    }

    [Fact]
    public void A_ride_shows_its_own_effects_from_the_prop_that_gives_it_to_the_one_that_takes_it()
    {
        Tuning.EnterVehicleEffectId = m_Builder.AddEffect(EnterVehicle);
        Tuning.LeaveVehicleEffectId = m_Builder.AddEffect(LeaveVehicle);
        Tuning.RideVehicleJumpDustId = m_Builder.AddEffect(RideDust);
        Tuning.RideVehicleSecondJumpDustId = m_Builder.AddEffect(SecondRideDust);
        Tuning.RideVehicleJumpSpeed = 1800;
        var mount = m_Builder.AddProp(PropType.GetRideVehicle, PropGetType.OnStart, id: 100);
        var dismount = m_Builder.AddProp(PropType.LeaveVehicle, PropGetType.OnStart, id: 101);
        using var fight = m_Builder.Start();

        fight.DropProp(mount);
        // Three taps again give two jumps, now with the dust of the ride in place of the dust set
        // in the constructor.
        for (var i = 0; i < 3; i++)
            fight.Tap(OperateType.Up);
        Assert.Equal([EnterVehicle, RideDust, SecondRideDust], Effects(fight));

        fight.DropProp(dismount);
        Assert.Equal(LeaveVehicle, Effects(fight)[^1]);
        // The last effect alone would not show that the ride is over: the team must be back in
        // normal mode and the vehicle gone from the world.
        Assert.Equal((TeamMode.Normal, 0), (fight.World.HeroSystem.TeamMode, fight.All<VehicleEntity>().Count));
    }

    /// <summary>
    /// Effects are bullet boxes in the world, so their BulletId tells them apart; the tests rely on
    /// getting them in the order they appeared.
    /// </summary>
    private static List<int> Effects(TestFight fight) => fight.All<BulletBoxEntity>().ConvertAll(box => box.BulletId);
}
