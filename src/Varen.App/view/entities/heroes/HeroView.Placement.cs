/*
 * Places a hero's node and the shadow beneath it. Place tries the cases in order: on foot, in the
 * seat of a vehicle, or, while the vehicle has no view, at the local transform. Seats are set
 * directly and the other two are smoothed. On foot, the sideways place is the simulated one and
 * the height comes from LocalHero, so a prediction moves the hero only up and down.
 */
namespace VarenClient;

public sealed partial class HeroView
{
    /// <summary>From this height on, a hero casts no shadow.</summary>
    private const float ShadowReach = 300;

    public bool ShowShadow() =>
        TeamMode == TeamMode.Normal
        && Data.Mover is { Mode: not MoveMode.Air, CurrentFloorIsRope: false }
        && !m_ShadowDancer
        && !Data.InWater;

    private void Place(bool onShow, float elapseSeconds)
    {
        if (TeamMode == TeamMode.Normal)
            SmoothTransform(PlaceOnFoot(), elapseSeconds, onShow);
        else if (Seat() is { } seat)
            Node.Position = seat;
        else
            SmoothTransform(LocalHero.LocalTransform.Pos, elapseSeconds, onShow);

        Node.Rotation = Data.Transform.Deg.ToInt();
        var isReversed = World.HeroSystem.GetReverseAttack(Data.EntityTeam);
        Node.Scale = ViewUnits.Facing(isReversed);
        HeadBar?.SetReverse(isReversed);
    }

    private LVector2 PlaceOnFoot()
    {
        var config = FightConfig;
        var shake = DamageShake(
            Data.DamageShakeTime,
            config.HeroFlashShakeCount,
            config.HeroFlashShakeDuration,
            config.HeroFlashShakeRange
        );
        return new LVector2(Data.Transform.Pos.x + shake, LocalHero.LocalTransform.Pos.y);
    }

    // Looked up each time: a seat that was remembered would be the wrong one on the next vehicle.
    private Vector2? Seat()
    {
        if (Data.Vehicle?.EntityView is not VehicleView vehicle)
            return null;

        // The vehicle's view may not have moved yet in this frame, so it is brought up to date
        // before its position is read.
        vehicle.CatchUp();
        // In the air, heroes line up from the vehicle's position towards lower X: with a gap of
        // 40, place 2 is 80 away.
        return TeamMode == TeamMode.AerialVehicle
            ? vehicle.Node.Position - new Vector2(FightConfig.AerialVehicleGapX.ToInt() * Data.VehiclePosId, 0)
            : vehicle.SeatPosition(Data.VehiclePosId) + new Vector2(0, FightConfig.RideVehicleBoneSkewY.ToInt());
    }

    private void UpdateGroundShadow()
    {
        if (m_HeroShadow is not { } shadow)
            return;

        shadow.Active = ShowShadow();
        var (place, floor) = (LocalHero.LocalTransform.Pos, LocalHero.LocalMover.CurrentFloor);
        shadow.WorldPosition = new LVector2(place.x, floor).Whole();
        // The shadow shrinks with height above the floor: 75 up gives (300 - 75) / 300 = 0.75. The
        // clamp holds it at 1 for a hero below the floor.
        shadow.Scale = new Vector2(Math.Clamp(ShadowReach - (place.y - floor).ToFloat(), 0, ShadowReach) / ShadowReach);
    }
}
