/*
 * Checks which keys the autopilot presses for a given picture of its three lanes, with the hero on
 * foot, in water, in flight or on a mount. Each test places the hero first and then hands a lane
 * string to Decisions, which writes the lane flags itself instead of letting the probes fill them.
 * No step of the fight comes between placing and deciding, so boundary heights and speeds reach
 * the autopilot as set.
 */
namespace VarenClient.Tests;

/// <summary>Lanes are written top, middle, bottom: ! danger, a enemy, p prop, x an enemy in danger, . nothing.</summary>
public class AutopilotDecisionTests : AutopilotTestBase
{
    /// <summary>
    /// From the lowest floor, 200, there is no way down: "..a" is passed up, and "!!." gives a jump
    /// although the free lane is the bottom one. An enemy in danger, x, is no reason to move.
    /// </summary>
    [Theory]
    [InlineData(500, "...", "-")]
    [InlineData(500, "a..", "Up")]
    [InlineData(500, "..p", "Down")]
    [InlineData(500, "p.a", "Down/Up")]
    [InlineData(500, "apa", "-")]
    [InlineData(500, "x..", "-")]
    [InlineData(500, "!x.", "Down")]
    [InlineData(500, ".!!", "Up")]
    [InlineData(500, ".!.", "Down/Up")]
    [InlineData(500, "!!!", "Down/Up")]
    [InlineData(200, "..a", "-")]
    [InlineData(200, "!!.", "Up")]
    public void On_foot_it_dodges_first_and_then_goes_where_there_is_something_to_get(
        int floor,
        string lanes,
        string outcomes
    )
    {
        StandOn(floor);

        Assert.Equal(outcomes, Decisions(lanes));
    }

    [Theory]
    [InlineData(100, "Up")]
    [InlineData(-100, "Down")]
    public void With_no_safe_lane_it_does_not_turn_back(int speedY, string outcomes)
    {
        // The speed is set after StandOn, whose three steps could change it. At rest the same
        // lanes give both directions, so a single outcome shows that the speed decides.
        StandOn(MiddleFloor);
        Fight.Hero.Mover.SetSpeedY(speedY);

        Assert.Equal(outcomes, Decisions("!!!"));
    }

    [Fact]
    public void It_jumps_off_a_floor_that_does_not_count()
    {
        Builder.Ground.ColliderInfoList[0].IgnoreMinFloor = true;
        StandOn(FightBuilder.FloorY);

        Assert.Equal("Up", Decisions("!a."));
    }

    /// <summary>
    /// Going down needs a height above 250. At 400 a hero already sinking through "!!!" just
    /// carries on, while at 250 it has to turn up.
    /// </summary>
    [Theory]
    [InlineData(251, WaterSwimStatus.None, "..a", "Down")]
    [InlineData(250, WaterSwimStatus.None, "..a", "-")]
    [InlineData(400, WaterSwimStatus.Up, ".a.", "CancelUp")]
    [InlineData(400, WaterSwimStatus.Down, ".p.", "CancelDown")]
    [InlineData(400, WaterSwimStatus.None, "aa.", "-")]
    [InlineData(400, WaterSwimStatus.Up, "!!.", "Down")]
    [InlineData(400, WaterSwimStatus.Down, "!!!", "-")]
    [InlineData(250, WaterSwimStatus.Down, "!!!", "Up")]
    [InlineData(400, WaterSwimStatus.None, "!!!", "Down/Up")]
    public void In_water_it_keeps_off_the_bottom_and_stops_at_its_target(
        int y,
        WaterSwimStatus swim,
        string lanes,
        string outcomes
    )
    {
        (Builder.Level.EnableWaterLevel, Builder.Level.WaterLevel) = (true, 1000);
        Fight.Step();
        (Fight.Hero.Transform.Pos.y, Fight.Hero.WaterSwimStatus) = (y, swim);

        Assert.Equal(outcomes, Decisions(lanes));
    }

    /// <summary>
    /// Both bounds are inclusive: it may still climb at 900 and still descend at 300, but not at
    /// 901 or 299. At 950 a climb is turned round even with danger everywhere.
    /// </summary>
    [Theory]
    [InlineData(900, AerialVehicleStatus.None, "a..", "Up")]
    [InlineData(901, AerialVehicleStatus.None, "a..", "-")]
    [InlineData(300, AerialVehicleStatus.None, "..a", "Down")]
    [InlineData(299, AerialVehicleStatus.None, "..a", "-")]
    [InlineData(500, AerialVehicleStatus.Down, ".a.", "CancelDown")]
    [InlineData(500, AerialVehicleStatus.Up, "!!!", "-")]
    [InlineData(950, AerialVehicleStatus.Up, "!!!", "Down")]
    public void In_flight_it_stays_within_the_bounds(int y, AerialVehicleStatus status, string lanes, string outcomes)
    {
        var vehicle = Board(TeamMode.AerialVehicle);
        (Fight.Hero.Transform.Pos.y, vehicle.AerialStatus) = (y, status);

        Assert.Equal(outcomes, Decisions(lanes));
    }

    [Theory]
    [InlineData(RideVehicleStatus.Running, "a.a", "Down/Up")]
    [InlineData(RideVehicleStatus.Running, ".!!", "Up")]
    [InlineData(RideVehicleStatus.Jumping, ".!.", "-")]
    public void A_mount_is_steered_only_while_it_runs(RideVehicleStatus status, string lanes, string outcomes)
    {
        Board(TeamMode.RideVehicle).RideState = status;

        Assert.Equal(outcomes, Decisions(lanes));
    }

    [Theory]
    [InlineData(TeamMode.AerialVehicle)]
    [InlineData(TeamMode.RideVehicle)]
    public void A_vehicle_mode_without_a_vehicle_gives_no_input(TeamMode mode)
    {
        // No step follows the death, so the team is still in the vehicle mode when the autopilot
        // looks for its vehicle.
        Board(mode).DoDie();

        Assert.Equal("-", Decisions(".!."));
    }

    private VehicleEntity Board(TeamMode mode)
    {
        StandOn(MiddleFloor);
        Fight.World.HeroSystem.EnterVehicle(EntityTeam.A, mode, 1);
        Fight.Step();
        return Fight.All<VehicleEntity>()[0];
    }

    private string Decisions(string lanes)
    {
        SwitchOn();
        return OutcomesOf(() =>
        {
            // Zip ends with the shorter side, so the string needs three characters; with fewer,
            // the last lanes would keep their old flags.
            foreach (var (lane, sign) in new[] { Autopilot.Top, Autopilot.Mid, Autopilot.Bot }.Zip(lanes))
                (lane.Danger, lane.Attack, lane.Prop) = (sign is '!' or 'x', sign is 'a' or 'x', sign is 'p');
            // Put back before each of the thirty tries, so that each update makes a decision of
            // its own.
            Autopilot.Status = AutoFightStatus.Operate;
            // Picking between two directions must not use up the fight's own random draws.
            Assert.Equal(0, Fight.DrawsOf(() => Autopilot.DoUpdate(Share(30))));
        });
    }
}
