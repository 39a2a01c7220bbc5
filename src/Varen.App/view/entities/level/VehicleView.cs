/*
 * Binding starts from the Run state, and each update compares the vehicle's state with the last
 * one shown and picks new clips when they differ. SeatPosition serves the riders' views apart from
 * that cycle.
 */
namespace VarenClient;

/// <summary>Draws a vehicle, and tells its riders' views where their seats are.</summary>
public sealed class VehicleView : EntityLogicView<VehicleEntity>
{
    private static readonly string[] SeatNames = ["ride1", "ride2", "ride3", "ride4", "ride5"];

    private RideVehicleAnimation m_LastAnimationState;

    public override void RideVehicleSkill() => Helper?.TriggerEventByType(EntityViewEventTriggerType.RideVehicleSkill);

    /// <summary>Riders beyond the last seat share it. None when the template lacks the seat or its anchor.</summary>
    public Vector2? SeatPosition(int seat)
    {
        // Seat 0 gives "ride1" and seat 4 gives "ride5"; an index outside the array, such as 7,
        // yields null and so falls back to the last name.
        var anchor = Child(SeatNames.ElementAtOrDefault(seat) ?? SeatNames[^1])?.Get<Anchor>();
        // The anchor has to catch up first, or the position read next would be out of date.
        anchor?.Follow();
        return anchor?.Node.WorldPosition;
    }

    protected override void OnBind()
    {
        // Clears what an earlier bind left, so that an old jump cannot choose the first clips.
        m_LastAnimationState = RideVehicleAnimation.Run;
        SetAnimation();
    }

    protected override void UpdateByData(bool onShow, float elapseSeconds)
    {
        SmoothTransform(Data.Transform.Pos, elapseSeconds, onShow);
        if (Data.AnimationState != m_LastAnimationState)
            SetAnimation();
        Puppet?.Advance(elapseSeconds);
    }

    private void SetAnimation()
    {
        // Matches the new state with the previous one, as a fall needs a different lead-in after
        // each kind of jump. Fall after JumpUp gives "jump_up_to_fall" and then "jump_down1"; Fall
        // after Run goes straight to "jump_down1".
        var (once, loop) = (Data.AnimationState, m_LastAnimationState) switch
        {
            (RideVehicleAnimation.Run, _) => (null, "standby"),
            (RideVehicleAnimation.Rush, _) => (null, "rush"),
            (RideVehicleAnimation.JumpUp, _) => (null, "jump_up2"),
            (RideVehicleAnimation.SecondJump, _) => ("jump_up3", "jump_up4"),
            (RideVehicleAnimation.Fall, RideVehicleAnimation.JumpUp) => ("jump_up_to_fall", "jump_down1"),
            (RideVehicleAnimation.Fall, RideVehicleAnimation.SecondJump) => ("jump_up4_to_fall", "jump_down1"),
            _ => ((string?)null, "jump_down1"),
        };
        // Must come after the switch, which still needs the old state.
        m_LastAnimationState = Data.AnimationState;
        if (Data.Mode == TeamMode.RideVehicle)
            Puppet?.Lead(once, loop);
    }
}
