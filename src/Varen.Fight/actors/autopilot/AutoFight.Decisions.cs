/*
 * Decides the moves outside versus, in a cycle kept in Status. During Check, UpdatePve does
 * nothing while the probes mark the lanes; once Status is Operate, Decide reads the marks and
 * presses at most one input. A press is followed by Wait, and no press by a new Check at once.
 * Decide picks the rules by how the team travels: DecideOnFloors for jumps and drops, DecideAfloat
 * for swimming and flying, where a movement lasts until it is cancelled.
 */
namespace VarenClient;

public sealed partial class AutoFight
{
    /// <summary>From this vertical speed on, the hero is on its way to another lane.</summary>
    private const int LaneChangeSpeed = 100;

    // How near it lets a swimmer come to the bottom, and a flyer to its bounds.
    private const int SwimClearance = 50;
    private const int FlightClearance = 100;

    public void UpdatePve(LFloat deltaTime)
    {
        if (Status == AutoFightStatus.Wait)
        {
            m_WaitTime -= deltaTime.Milliseconds();
            if (m_WaitTime <= 0)
                EnterCheck();
        }
        else if (Status == AutoFightStatus.Operate && m_BelongHero is { } hero)
        {
            // Steer sets this again, so after Decide it tells whether anything was pressed.
            m_Operated = false;
            Decide(hero);
            // The random term shifts the wait by whole frames. It is drawn only after a press, and
            // an AI draws from the fight's own generator, so one draw more or less here changes
            // what later draws give.
            if (m_Operated)
                WaitFor(m_FightConfig.OperateGapTime + m_Random.Range(-1, 2) * deltaTime.Milliseconds());
            else
                EnterCheck();
        }
    }

    private void WaitFor(int milliseconds)
    {
        // Replaces a wait that is still running instead of adding to it; PauseAuto relies on this
        // as well.
        Status = AutoFightStatus.Wait;
        m_WaitTime = milliseconds;
    }

    private void Decide(HeroEntity hero)
    {
        // A vehicle mode without a vehicle matches no case: nothing is pressed, and UpdatePve
        // returns to Check.
        switch (HeroSystem.TeamMode)
        {
            case TeamMode.Normal when hero.InWater:
                DecideOperateWaterSwim(hero);
                break;
            case TeamMode.Normal:
                DecideOperateNormal(hero);
                break;
            case TeamMode.AerialVehicle when HeroSystem.GetVehicle(PlayerId) is { } vehicle:
                DecideOperateAerialVehicle(hero, vehicle);
                break;
            case TeamMode.RideVehicle when HeroSystem.GetVehicle(PlayerId) is { } vehicle:
                DecideOperateRideVehicle(vehicle);
                break;
        }
    }

    private void DecideOperateNormal(HeroEntity hero) =>
        DecideOnFloors(hero.Mover, hero.CheckCanJump(), hero.CheckCanFall());

    private void DecideOperateRideVehicle(VehicleEntity vehicle)
    {
        var running = vehicle.RideState == RideVehicleStatus.Running;
        DecideOnFloors(vehicle.Mover, running, running);
    }

    private void DecideOperateWaterSwim(HeroEntity hero)
    {
        var pos = hero.Transform.Pos;
        var bottom = World.LevelSystem.GetRealMinFloor(pos.x, false, false);
        DecideAfloat(
            canRise: true,
            canSink: pos.y > bottom + SwimClearance,
            rising: hero.WaterSwimStatus == WaterSwimStatus.Up,
            sinking: hero.WaterSwimStatus == WaterSwimStatus.Down
        );
    }

    private void DecideOperateAerialVehicle(HeroEntity hero, VehicleEntity vehicle)
    {
        // The upper bound is in x and the lower in y. With bounds of 400 and -400 the hero may
        // rise up to 300 and sink down to -300.
        var bound = HeroSystem.GetAerialVehicleBound();
        DecideAfloat(
            canRise: hero.Transform.Pos.y <= bound.x - FlightClearance,
            canSink: hero.Transform.Pos.y >= bound.y + FlightClearance,
            rising: vehicle.AerialStatus == AerialVehicleStatus.Up,
            sinking: vehicle.AerialStatus == AerialVehicleStatus.Down
        );
    }

    /// <summary>For those who change lanes by a jump or a drop.</summary>
    private void DecideOnFloors(CMover mover, bool canJump, bool canFall)
    {
        // Used only when no neighbouring lane is safe, to keep a lane change from being reversed
        // halfway: at 150 upwards only a jump is left, at -150 only a drop, and at 0 either will
        // do.
        var speedY = mover.GetSpeed().y;
        if (mover.CurrentFloorIsIgnore)
            Operate(up: true);
        else if (Mid.Danger)
            Go(
                SafeWay(canJump, canFall)
                    ?? PickWay(canJump && speedY > -LaneChangeSpeed, canFall && speedY < LaneChangeSpeed)
            );
        else if (!Mid.Tempting)
            Go(TemptingWay(canJump, canFall));
    }

    /// <summary>For those who keep rising or sinking until they are told to stop.</summary>
    private void DecideAfloat(bool canRise, bool canSink, bool rising, bool sinking)
    {
        // With no safe lane, a movement that still has room goes on untouched. A flyer that is
        // rising but has reached its upper clearance does not count as under way, so it may be
        // sent down.
        var underWay = (canRise && rising) || (canSink && sinking);
        if (Mid.Danger)
            Go(SafeWay(canRise, canSink) ?? (underWay ? null : PickWay(canRise, canSink)));
        else if (!Mid.Tempting)
            Go(TemptingWay(canRise, canSink));
        else if (rising || sinking)
            OperateCancel(up: rising);
    }

    private bool? SafeWay(bool up, bool down) => PickWay(up && Top.Safe, down && Bot.Safe);

    /// <summary>
    /// Goes through SafeWay, so a tempting lane is taken only when it is safe too.
    /// </summary>
    private bool? TemptingWay(bool up, bool down) => SafeWay(up && Top.Tempting, down && Bot.Tempting);

    private void Go(bool? up)
    {
        if (up is not null)
            Operate(up.Value);
    }
}
