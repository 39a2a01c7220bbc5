/*
 * Runs the jumps, drops and springs of a hero as changes of HeroState. A jump leads from Running
 * to Jumping and a further one to SecondJumping; a drop leads to Falling, or to SecondFalling
 * after the second jump, and OnFloor, the mover's floor event, returns to Running. HandleOperate
 * calls TryJump and TryFall when a queued input falls due. In a glide a jump is a flap, drops are
 * ignored and touching the floor kills.
 */
namespace VarenClient;

public sealed partial class HeroEntity
{
    private bool m_NeedSlide;
    private LFloat m_SlideTime;
    private bool m_NeedOnGroundSound;

    public LFloat JumpSpeed => FightConfig.JumpSpeed;
    public LFloat FallSpeed => FightConfig.FallSpeed;

    /// <summary>
    /// A drop does not use up the jump in mid-air: Falling still allows one, which leads to
    /// SecondJumping, while SecondFalling allows none.
    /// </summary>
    private bool HasJumpLeft => HeroState is HeroStateType.Running or HeroStateType.Jumping or HeroStateType.Falling;
    private bool HasDropLeft =>
        HeroState is HeroStateType.Running or HeroStateType.Jumping or HeroStateType.SecondJumping;
    private bool OverLowestFloor => Mover.CurrentFloor == Mover.MinFloor;

    public bool CheckCanJump() => CheckCanMove() && HasJumpLeft;

    /// <summary>
    /// Stricter than TryFall, which also accepts the lowest floor and turns the drop into a slide
    /// there.
    /// </summary>
    public bool CheckCanFall() => CheckCanMove() && !OverLowestFloor && HasDropLeft;

    public void TryJump()
    {
        if (!OnFoot || !CheckCanMove())
            return;

        // Tested before HeroState, so flaps are not used up as jumps are.
        if (m_Glide)
            Flap();
        else if (HeroState == HeroStateType.Running)
            JumpOffFloor();
        else if (HasJumpLeft)
            JumpInMidAir();
    }

    /// <summary>Drops through the floor; on the lowest floor the drop is a slide.</summary>
    public void TryFall()
    {
        if (!OnFoot || m_Glide || !CheckCanMove() || !HasDropLeft)
            return;

        // Taken before HeroState is overwritten below, since the slide and the reset of its time
        // depend on the old state.
        var wasRunning = HeroState == HeroStateType.Running;
        var slides = wasRunning && OverLowestFloor && !IsAirborne && !InWater;
        Mover.SetSpeedY(FallSpeed);
        Mover.SetFallingThrough();
        HeroState = HeroState == HeroStateType.SecondJumping ? HeroStateType.SecondFalling : HeroStateType.Falling;
        m_NeedSlide |= slides;
        if (wasRunning)
            m_SlideTime = LFloat.zero;
        PlayOperateSound(slides ? FightConfig.SlideSoundId : FightConfig.FallSoundId);
    }

    public void OnFloor()
    {
        if (m_Glide)
        {
            DoDie();
            return;
        }

        if (m_NeedOnGroundSound && CheckTeamLeader() && !InWater)
        {
            PlayOperateSound(FightConfig.FallGroundSoundId);
            m_NeedOnGroundSound = false;
        }
        HeroState = HeroStateType.Running;
    }

    public override void GetSpring(LFloat speed)
    {
        // A downward push has to get through the floor underneath.
        if (speed < 0)
            Mover.SetFallingThrough();
        Mover.SetSpeedY(speed);
        Mover.Mode = MoveMode.Land;
        HeroState = HeroStateType.Spring;
        AnimationState = AnimationStateType.Fall;
        // Without this the hero would still count as held by the water, and HoldAtSurface would
        // pull it back once it was out.
        if (InWater && speed > 0)
            BreakOutOfWater();
    }

    private void EndSpentSpring()
    {
        // No jump is possible during the spring itself. Once the upward speed has sunk to
        // SpringEndSpeed the state becomes Jumping, which leaves the hero one more jump.
        if (HeroState != HeroStateType.Spring || Mover.GetSpeed().y > FightConfig.SpringEndSpeed)
            return;
        HeroState = HeroStateType.Jumping;
        ResetMoveMode();
    }

    private void Flap()
    {
        if (LevelSystem.IsVictory)
            return;
        LevelSystem.CheckGlideStart();
        Mover.SetSpeedY(FightConfig.GlideJumpSpeed);
        EntityView?.PlaySound(FightConfig.GlideSoundId);
    }

    private void JumpOffFloor()
    {
        Mover.SetSpeedY(JumpSpeed);
        HeroState = HeroStateType.Jumping;
        PlayOperateSound(FightConfig.JumpSoundId);
        if (!OnSlidingRope && !InWater)
            ShowEffect(FightConfig.JumpDustId, Transform.Pos);
    }

    private void JumpInMidAir()
    {
        Mover.SetSpeedY(JumpSpeed);
        HeroState = HeroStateType.SecondJumping;
        PlayOperateSound(FightConfig.SecondJumpSoundId);
        if (!InWater)
            ShowEffect(FightConfig.SecondJumpDustId, Transform.Pos);
    }
}
