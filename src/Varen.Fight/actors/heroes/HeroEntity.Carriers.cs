/*
 * Places a hero that something else carries: a vehicle, a position bullet or an airship.
 * ChangeTeamMode takes the hero into or out of a vehicle mode, and the other methods derive its
 * position from the carrier's.
 */
namespace VarenClient;

public sealed partial class HeroEntity
{
    private const int LastRideSeat = 4;
    private const int LastAerialSeat = 5;

    /// <summary>Missing even in a vehicle mode when its player had no free hero as the mode began.</summary>
    public VehicleEntity? Vehicle;

    /// <summary>Its place on the vehicle or the airship.</summary>
    public int VehiclePosId;

    private AirshipEntity? m_BelongAirship;

    public void ChangeTeamMode(TeamMode mode)
    {
        if (mode == TeamMode.Normal)
        {
            Vehicle = null;
            VehiclePosId = 0;
            ResetMoveMode();
            return;
        }

        Vehicle = HeroSystem.GetVehicle(PlayerId);
        // Heroes beyond the last seat share it: control id 6 gets seat 4 in RideVehicle and seat 5
        // otherwise.
        VehiclePosId = Math.Min(HeroControlId, mode == TeamMode.RideVehicle ? LastRideSeat : LastAerialSeat);
        Mover.Mode = MoveMode.Air;
        Mover.SetSpeed(LVector2.zero);
        HeroState = HeroStateType.Running;
        if (mode == TeamMode.AerialVehicle && Vehicle is not null)
            Transform.Pos = new LVector2(CalHeroPosX(), Vehicle.Transform.Pos.y);
    }

    public void HandleVehicle()
    {
        if (!OnFoot && Vehicle is not null)
            Transform.Pos = Vehicle.GetSeatPos(VehiclePosId);
    }

    private void FollowPositionBullet()
    {
        if (!IsCarried)
            return;

        if (World.GameStateService.GetEntity(PositionBulletId) is { } bullet)
        {
            Transform.Pos = bullet.Transform.Pos;
            Mover.Mode = MoveMode.Air;
            return;
        }
        // The bullet is gone, so the hero drops its id, has its team sorted again and returns to
        // its usual move mode.
        PositionBulletId = NoPositionBullet;
        HeroSystem.SortPos(EntityTeam);
        ResetMoveMode();
    }

    private void StandOnAirship()
    {
        if (m_BelongAirship is null)
        {
            // Looked up until there is one, then kept. The place is copied only then, so a later
            // change of HeroPosId does not move the hero on the airship.
            m_BelongAirship = HeroSystem.GetAirship(EntityTeam);
            if (m_BelongAirship is null)
                return;
            VehiclePosId = HeroPosId;
        }

        // Team B mirrors team A: with a first position of 10 and a gap of 2, place 3 lies 4 ahead
        // of the airship's x for A and 4 behind it for B.
        var offset = FightConfig.PvpFirstPositionX - VehiclePosId * FightConfig.HeroGapPositionX;
        Transform.Pos.x = m_BelongAirship.Transform.Pos.x + (EntityTeam == EntityTeam.A ? offset : -offset);
    }
}
