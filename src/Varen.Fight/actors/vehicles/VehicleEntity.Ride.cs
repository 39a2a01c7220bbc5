/*
 * Lets a ride vehicle jump, jump again in the air and drop through floors. UpdateRideVehicle reads
 * the input and changes RideState and the mover's vertical speed; the mover calls OnFloor on
 * landing, which sets the state back to Running. HandleRideAnimation then picks the animation from
 * the state and the change in height.
 */
namespace VarenClient;

public sealed partial class VehicleEntity
{
    public const int FALL_DISTANCE = HeroEntity.FALL_DISTANCE;

    public RideVehicleStatus RideState;
    public RideVehicleAnimation AnimationState;

    /// <summary>
    /// A height below FALL_DISTANCE over the current floor still counts as standing on it.
    /// </summary>
    private bool IsAirborne => Transform.Pos.y - Mover.CurrentFloor >= FALL_DISTANCE;

    public void OnFloor() => RideState = RideVehicleStatus.Running;

    private void PrepareRide()
    {
        Mover.Mode = MoveMode.Land;
        Mover.Gravity = FightConfig.RideVehicleGravity;
        Mover.SetMultiFloorPoint([FightConfig.RideVehicleFloorPoint]);
    }

    private void UpdateRideVehicle()
    {
        var input = BelongPlayer.Input;
        // Up wins when both buttons come in the same update.
        if (input.Up)
            RideTryJump();
        else if (input.Down)
            RideTryFall();

        // The view shows the skill only if it was really fired. AssistSkillerEntity.ExecuteInput
        // leaves this button alone in ride mode, so one press does not trigger the skill twice.
        if (input.ExtraSkill && FireRideSkill())
            EntityView?.RideVehicleSkill();
    }

    private bool FireRideSkill() =>
        HeroSystem.GetTeamData(EntityTeam)?.AssistSkiller.Skiller.TriggerSkill(SkillTriggerType.ExtraSkill) ?? false;

    private void RideTryJump()
    {
        // Allows two jumps between landings. A drop out of Running or Jumping leads to Falling,
        // from which one more jump is allowed; after SecondJumping or SecondFalling there is none
        // until OnFloor.
        if (RideState is RideVehicleStatus.SecondJumping or RideVehicleStatus.SecondFalling)
            return;

        // True for a jump out of Running, which counts as the first one even if the vehicle has
        // just run over an edge. It is read before RideState changes, and also picks the dust.
        var offFloor = RideState == RideVehicleStatus.Running;
        Mover.SetSpeedY(FightConfig.RideVehicleJumpSpeed);
        RideState = offFloor ? RideVehicleStatus.Jumping : RideVehicleStatus.SecondJumping;
        EntityView?.PlaySound(FightConfig.RideVehicleJumpSoundId);
        var dustId = offFloor ? FightConfig.RideVehicleJumpDustId : FightConfig.RideVehicleSecondJumpDustId;
        World.BulletSystem.CreateBulletBoxEffect(dustId, this, Transform.Pos);
    }

    private void RideTryFall()
    {
        if (RideState is RideVehicleStatus.Falling or RideVehicleStatus.SecondFalling)
            return;

        // On the lowest floor a drop leads nowhere. It only silences the sound; the speed and the
        // state are set all the same. It must be worked out before RideState is overwritten.
        var nowhereToDrop =
            RideState == RideVehicleStatus.Running && Mover.CurrentFloor == Mover.MinFloor && !IsAirborne;
        Mover.SetSpeedY(FightConfig.RideVehicleFallSpeed);
        Mover.SetFallingThrough();
        // SecondFalling remembers that the second jump is spent, so dropping does not win it back.
        RideState =
            RideState == RideVehicleStatus.SecondJumping ? RideVehicleStatus.SecondFalling : RideVehicleStatus.Falling;
        if (!nowhereToDrop)
            EntityView?.PlaySound(FightConfig.RideVehicleFallSoundId);
    }

    private void HandleRideAnimation()
    {
        // m_LastPosY was taken at the start of the update, so this must run after the movement. An
        // unchanged height counts as falling.
        var rising = Transform.Pos.y > m_LastPosY;
        AnimationState = RideState switch
        {
            RideVehicleStatus.Running => IsAirborne ? RideVehicleAnimation.Fall : RideVehicleAnimation.Run,
            RideVehicleStatus.Jumping => rising ? RideVehicleAnimation.JumpUp : RideVehicleAnimation.Fall,
            RideVehicleStatus.SecondJumping => rising ? RideVehicleAnimation.SecondJump : RideVehicleAnimation.Fall,
            RideVehicleStatus.Falling or RideVehicleStatus.SecondFalling => RideVehicleAnimation.NoChangeFall,
            _ => throw new ArgumentOutOfRangeException(nameof(RideState)),
        };
    }
}
