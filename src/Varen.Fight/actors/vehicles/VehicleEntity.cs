/*
 * Ties the two kinds of vehicle together: Mode picks the ride or the aerial methods, and must be
 * set before DoStart along with PlayerId, the team and the position. In DoUpdate the input comes
 * first, then the sideways speed, then the components through base.DoUpdate, and last the ride
 * animation, which needs the new height. Heroes ask GetSeatPos for their places.
 */
namespace VarenClient;

/// <summary>Carries one player's heroes. Unlike them, it obeys the input at once and at all times.</summary>
public sealed partial class VehicleEntity : BaseEntity
{
    public readonly CMover Mover = new();
    public TeamMode Mode;
    public int PlayerId;
    public GamePlayer BelongPlayer = null!;

    /// <summary>The x that it drifts about.</summary>
    public LFloat BasePosX;

    /// <summary>
    /// The height at the start of this update, by which HandleRideAnimation tells rising from
    /// falling.
    /// </summary>
    private LFloat m_LastPosY;

    public HeroSystem HeroSystem => World.HeroSystem;

    private bool IsRide => Mode == TeamMode.RideVehicle;

    public override void DoAwake()
    {
        EntityType = EntityType.Vehicle;
        HasView = true;
    }

    public override void DoStart()
    {
        BelongPlayer = HeroSystem.GetPlayer(PlayerId, nameof(PlayerId));
        Mover.OnFloorEvent = OnFloor;
        Mover.SetTransform(Transform);
        RegisterComponent(Mover);
        if (IsRide)
            PrepareRide();
        else
            PrepareFlight();
        BasePosX = Transform.Pos.x;
        base.DoStart();
        // Only now, as starting the mover resets it.
        Mover.SetFallingThroughDuration(FightConfig.RideVehicleFallingDuration);
    }

    public override void DoUpdate(LFloat deltaTime)
    {
        m_LastPosY = Transform.Pos.y;
        // Looks at the whole team, so a vehicle outlives its own player's heroes as long as a
        // teammate has a valid one.
        if (HeroSystem.GetFirstValidHero(EntityTeam) is null)
        {
            DoDie();
            return;
        }

        if (IsRide)
            UpdateRideVehicle();
        else
            UpdateAerialVehicle();
        HandleShake();
        HandleRush();
        base.DoUpdate(deltaTime);
        if (IsRide)
            HandleRideAnimation();
    }

    /// <summary>Where the hero with this <see cref="HeroEntity.VehiclePosId"/> sits.</summary>
    public LVector2 GetSeatPos(int seat)
    {
        // Seats run to the left from the first. In an aerial vehicle with a gap of 2, seat 0 is at
        // the vehicle's own position and seat 2 is 4 to its left; a ride vehicle shifts the whole
        // row by its skew.
        var offset = IsRide
            ? new LVector2(
                FightConfig.RideVehicleSkewX - seat * FightConfig.RideVehicleGapX,
                FightConfig.RideVehicleSkewY
            )
            : new LVector2(-seat * FightConfig.AerialVehicleGapX, LFloat.zero);
        return Transform.Pos + offset;
    }

    private void HandleShake()
    {
        // A halted map is handled first. Otherwise the vehicle drifts about BasePosX, unless a
        // rush is on, when HandleRush sets the speed. As HandleRush runs later, a rush also
        // overrides the halted speed.
        if (Drift.IsMapHalted(World))
            Mover.SetSpeedX(Drift.HaltedSpeed(World));
        else if (!HeroSystem.IsRush())
            Mover.SetSpeedX(Drift.IdleSpeed(World, Transform.Pos.x - BasePosX));
    }

    private void HandleRush()
    {
        if (HeroSystem.IsRush())
            Mover.SetSpeedX(Drift.RushSpeedX(FightConfig, Transform.Pos.x, FightConfig.HeroFirstPositionX));
    }
}
