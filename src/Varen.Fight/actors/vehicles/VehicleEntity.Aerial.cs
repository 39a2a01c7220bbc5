/*
 * Flies a vehicle up and down between the bounds held by HeroSystem. UpdateAerialVehicle turns the
 * player's input into AerialStatus, and NextHeight turns that status into a height, which is
 * written straight to the transform. Sideways movement goes through the mover instead.
 */
namespace VarenClient;

public sealed partial class VehicleEntity
{
    // The model for a team whose players share the sky.
    private const string SharedSkySuffix = "_s";

    public AerialVehicleStatus AerialStatus;

    /// <summary>Ends a climb or a dive.</summary>
    public void Stop() => AerialStatus = AerialVehicleStatus.None;

    private void PrepareFlight()
    {
        Mover.Mode = MoveMode.Air;
        // Runs before base.DoStart and appends to the name that CreateVehicle gave: with two
        // players "vehicle_3" becomes "vehicle_3_s".
        if (HeroSystem.GetTeamSetup(EntityTeam).Players.Count > 1)
            PrefabName += SharedSkySuffix;
    }

    private void UpdateAerialVehicle()
    {
        var input = BelongPlayer.Input;
        // The first matching arm wins, so a new press beats a cancel: while climbing, Down
        // together with CancelUp starts a dive. From a level flight, Up beats Down. With no match
        // the status lasts, so a button need not be held.
        AerialStatus = AerialStatus switch
        {
            not AerialVehicleStatus.Up when input.Up => AerialVehicleStatus.Up,
            not AerialVehicleStatus.Down when input.Down => AerialVehicleStatus.Down,
            AerialVehicleStatus.Up when input.CancelUp => AerialVehicleStatus.None,
            AerialVehicleStatus.Down when input.CancelDown => AerialVehicleStatus.None,
            _ => AerialStatus,
        };
        Transform.Pos.y = NextHeight(Transform.Pos.y);
    }

    private LFloat NextHeight(LFloat y)
    {
        var (top, bottom) = (HeroSystem.AerialVehicleBound.x, HeroSystem.AerialVehicleBound.y);
        var step = FightConfig.AerialVehicleSpeed;
        // Outside the bounds the status is ignored and the vehicle comes back one step per update.
        // Inside, a step is cut off at the bound: with top 5 and step 2, a climb from 4 ends at 5.
        if (y > top)
            return y - step;
        if (y < bottom)
            return y + step;
        return AerialStatus switch
        {
            AerialVehicleStatus.None => y,
            AerialVehicleStatus.Up => LMath.Min(y + step, top),
            AerialVehicleStatus.Down => LMath.Max(y - step, bottom),
            _ => throw new ArgumentOutOfRangeException(nameof(AerialStatus)),
        };
    }
}
