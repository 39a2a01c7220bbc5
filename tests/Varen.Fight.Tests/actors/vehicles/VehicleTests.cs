/*
 * Checks the two team vehicles, one that flies between bounds and one that runs and jumps, along
 * with the heroes seated on them and the ride's extra skill. The constructor sets the seat offsets
 * and adds two heroes; StartOn starts the fight and puts team A on a vehicle. Input then moves the
 * vehicle, and the heroes take their positions from it. Tests that need a second player must call
 * AddSecondPlayer before the fight starts.
 */
namespace VarenClient.Tests;

public sealed class VehicleTests
{
    private const int RideSkill = 10;

    private readonly FightBuilder m_Builder = new();

    public VehicleTests()
    {
        m_Builder.Tuning.RideVehicleGravity = -4000;
        m_Builder.Tuning.RideVehicleJumpSpeed = 1800;
        m_Builder.Tuning.RideVehicleFallSpeed = -1800;
        m_Builder.Tuning.RideVehicleSkewX = 30;
        m_Builder.Tuning.RideVehicleSkewY = 80;
        m_Builder.Tuning.RideVehicleGapX = 50;
        m_Builder.Tuning.RideVehicleSkillId = RideSkill;
        m_Builder.Tuning.AerialVehicleGapX = 70;
        // The assist skiller holds this skill while the team is on the ride, and loses it
        // afterwards.
        m_Builder.AddListener(RideSkill, SkillTriggerType.ExtraSkill);
        m_Builder.AddHero();
        m_Builder.AddHero();
    }

    [Fact]
    public void An_aerial_vehicle_climbs_and_dives_within_its_bounds_even_while_operation_is_forbidden()
    {
        using var fight = StartOn(TeamMode.AerialVehicle);
        var (system, vehicle) = (fight.World.HeroSystem, fight.All<VehicleEntity>()[0]);
        system.AllowOpByProp(false);
        // The highest y comes first, then the lowest.
        system.SetAerialVehicleBound(new LVector2(250, 200));
        (OperateType Input, int Y)[] steps =
        [
            (OperateType.Up, 220),
            (OperateType.CancelDown, 240),
            (OperateType.Up, 250),
            (OperateType.Down, 230),
            (OperateType.CancelDown, 230),
        ];

        // The vehicle moves 20 a step while a direction is held, so CancelDown does not stop the
        // climb. The third step would reach 260 and is cut to 250.
        foreach (var (input, y) in steps)
        {
            fight.Tap(input);
            Assert.Equal<LFloat>(y, vehicle.Transform.Pos.y);
        }
        // The second hero sits one AerialVehicleGapX behind the first.
        Assert.Equal(vehicle.Transform.Pos - new LVector2(70, 0), fight.All<HeroEntity>()[1].Transform.Pos);

        system.SetAerialVehicleBound(new LVector2(100, 0));
        // At 230 the vehicle is above the new upper bound of 100. It is led back by one step's 20
        // rather than set on the bound at once, and Up does not counter that.
        fight.Tap(OperateType.Up);
        Assert.Equal<LFloat>(210, vehicle.Transform.Pos.y);
    }

    [Fact]
    public void A_ride_jumps_twice_drops_and_seats_its_heroes()
    {
        using var fight = StartOn(TeamMode.RideVehicle);
        var vehicle = fight.All<VehicleEntity>()[0];
        (OperateType Input, RideVehicleAnimation Animation)[] steps =
        [
            (OperateType.Up, RideVehicleAnimation.JumpUp),
            (OperateType.Up, RideVehicleAnimation.SecondJump),
            (OperateType.CancelUp, RideVehicleAnimation.SecondJump),
            (OperateType.CancelUp, RideVehicleAnimation.SecondJump),
            (OperateType.Down, RideVehicleAnimation.NoChangeFall),
            (OperateType.Up, RideVehicleAnimation.NoChangeFall),
        ];

        // Releasing Up does not break off the second jump, Down turns it into a fall, and a third
        // Up during that fall starts no new jump.
        foreach (var (input, animation) in steps)
        {
            fight.Tap(input);
            Assert.Equal(animation, vehicle.AnimationState);
        }
        fight.StepUntil(() => vehicle.RideState == RideVehicleStatus.Running);

        var rider = fight.All<HeroEntity>()[1];
        // The first seat is 30 ahead of the vehicle and the second 50 behind that one, so it ends
        // 20 behind; the height is the floor at 200 plus 80.
        Assert.Equal(new LVector2(vehicle.Transform.Pos.x + 30 - 50, new LFloat(280)), rider.Transform.Pos);
        Assert.Equal(AnimationStateType.RideVehicle, rider.AnimationState);
    }

    [Fact]
    public void The_ride_skill_fires_once_a_press_and_goes_with_the_ride()
    {
        using var fight = StartOn(TeamMode.RideVehicle);
        var assist = fight.All<AssistSkillerEntity>()[0];
        var casts = assist.RecordCasts();
        fight.Watch(fight.All<VehicleEntity>()[0]);

        fight.Tap(OperateType.ExtraSkill);
        // Entering another vehicle without leaving first must replace the ride and take its skill
        // away, so the next press casts nothing.
        fight.World.HeroSystem.EnterVehicle(EntityTeam.A, TeamMode.AerialVehicle, 4);
        fight.Tap(OperateType.ExtraSkill);

        Assert.Equal([RideSkill], casts);
        Assert.Single(fight.Host.CallsTo(nameof(IEntityView.RideVehicleSkill)));
        Assert.Null(assist.ExtraSkillMainPart);
        Assert.Same(Assert.Single(fight.All<VehicleEntity>()), fight.Hero.Vehicle);
        Assert.Equal("vehicle_4", fight.Hero.Vehicle!.PrefabName);
    }

    [Fact]
    public void Two_players_fly_a_vehicle_each()
    {
        AddSecondPlayer();
        using var fight = StartOn(TeamMode.AerialVehicle);

        fight.Tap(OperateType.Up);

        // Up moves the first player's vehicle alone, and each hero's height shows which vehicle it
        // sits on.
        Assert.Equal([220, 200], fight.All<HeroEntity>().Select(hero => hero.Transform.Pos.y.ToInt()));
        Assert.Equal(["vehicle_3_s", "vehicle_3_s"], fight.All<VehicleEntity>().Select(vehicle => vehicle.PrefabName));
    }

    [Theory]
    [InlineData(TeamMode.AerialVehicle)]
    [InlineData(TeamMode.RideVehicle)]
    public void A_hero_whose_player_has_no_vehicle_stays_put(TeamMode mode)
    {
        AddSecondPlayer();
        using var fight = m_Builder.Start();
        // The second player's hero must be dead when the team enters, so that this player gets no
        // vehicle. That is why the test does not use StartOn, which enters straight after the
        // start.
        fight.All<HeroEntity>()[1].DoDie();
        fight.World.HeroSystem.EnterVehicle(EntityTeam.A, mode, 3);

        fight.World.HeroSystem.ReviveHero(EntityTeam.A, new LVector2(500, 700), LFloat.one);
        fight.Step(10);

        // Without a vehicle to follow, the hero neither moves nor falls during the ten steps.
        Assert.Equal(new LVector2(500, 700), fight.All<HeroEntity>()[1].Transform.Pos);
    }

    [Fact]
    public void Leaving_cleans_up_even_when_every_hero_is_carried_off()
    {
        using var fight = StartOn(TeamMode.RideVehicle);
        var assist = fight.All<AssistSkillerEntity>()[0];
        // Being carried takes no more than the id of a living entity, and the assist skiller's
        // serves here. With no hero left to seat, the next step removes the vehicle.
        fight.All<HeroEntity>().ForEach(hero => hero.PositionBulletId = assist.EntityId);
        fight.Step();
        Assert.Empty(fight.All<VehicleEntity>());

        // Although the vehicle has gone, leaving must still clear the hero's reference, remove the
        // ride skill and report the normal mode.
        fight.World.HeroSystem.LeaveVehicle(EntityTeam.A);

        Assert.Null(fight.Hero.Vehicle);
        Assert.Null(assist.Skiller.GetSkill(RideSkill));
        Assert.Equal([TeamMode.Normal], fight.Host.CallsTo(nameof(IViewService.TeamModeChange))[^1]);
    }

    private void AddSecondPlayer()
    {
        m_Builder.TeamA.Players.Add(new());
        m_Builder.Setup.PlayerCount = 2;
        // The second hero comes from the constructor; without it this index would be out of range.
        m_Builder.TeamA.HeroList[1].PlayerIndex = 1;
    }

    private TestFight StartOn(TeamMode mode)
    {
        var fight = m_Builder.Start();
        fight.World.HeroSystem.EnterVehicle(EntityTeam.A, mode, vehicleId: 3);
        return fight;
    }
}
