/*
 * Chooses the animation that a hero shows in a tick and counts down the timers behind it.
 * HandleAnimation takes the first source that applies: a glide, rush or sliding rope, then a
 * custom animation, then a skill animation, then one derived from HeroState. In water that last
 * source is skipped, because the swimming code writes AnimationState itself. The skin timer runs
 * apart from this choice, so a skin can outlast the animation it came with.
 */
namespace VarenClient;

public sealed partial class HeroEntity
{
    public const string NORMAL_SKIN_NAME = "normal";

    /// <summary>Below this map speed ratio the row stands rather than runs.</summary>
    public static readonly LFloat StandbyRollRatio = LFloat.FromRaw(700);

    public AnimationStateType AnimationState;
    public bool AnimationIsAttack;
    /// <summary>
    /// HandleAnimation does not clear the name when its time is up; m_CustomAnimRemainTime alone
    /// decides whether it shows.
    /// </summary>
    public string? CustomAnimName;

    /// <summary>Milliseconds left of the shake after a hit.</summary>
    public LFloat DamageShakeTime;

    private int m_SkillAnimRemainTime;
    private int m_CustomAnimRemainTime;
    private int m_SkinRemainTime;

    public void StartFlashShake() => DamageShakeTime = FightConfig.HeroFlashShakeDuration;

    /// <param name="time">In milliseconds.</param>
    public void SetCustomAnim(string name, int time)
    {
        CustomAnimName = name;
        m_CustomAnimRemainTime = time;
    }

    public void HandleAnimation(LFloat deltaTime)
    {
        var elapsed = deltaTime.Milliseconds();
        AnimationIsAttack = CheckEnemyInRange() && HeroSystem.FightShowRemainTime <= 0;
        CountDownSkin(elapsed);

        if (OverridingAnimation() is { } overriding)
        {
            AnimationState = overriding;
            // Both timers are dropped rather than paused, so an animation cut off by a glide, rush
            // or rope does not resume afterwards.
            m_CustomAnimRemainTime = 0;
            m_SkillAnimRemainTime = 0;
        }
        else if (m_CustomAnimRemainTime > 0)
        {
            AnimationState = AnimationStateType.Custom;
            // May end below zero, which counts as over: 50 left at 33 a tick gives 17, then -16,
            // so it shows for two ticks.
            m_CustomAnimRemainTime -= elapsed;
            m_SkillAnimRemainTime = 0;
        }
        else if (m_SkillAnimRemainTime > 0)
        {
            AnimationState = AnimationStateType.Skill;
            m_SkillAnimRemainTime -= elapsed;
        }
        else if (!InWater)
        {
            AnimationState = MovementAnimation(deltaTime);
        }
    }

    private void CountDownSkin(int elapsed)
    {
        if (m_SkinRemainTime <= 0)
            return;
        m_SkinRemainTime -= elapsed;
        // True only in the tick that uses up the time, so the normal skin is put back once.
        if (m_SkinRemainTime <= 0)
            EntityView?.ChangeSkin(NORMAL_SKIN_NAME);
    }

    private AnimationStateType? OverridingAnimation()
    {
        if (m_Glide)
            return AnimationStateType.Glide;
        if (HeroSystem.IsRush() && OnFoot)
            return AnimationStateType.Rush;
        return OnSlidingRope ? AnimationStateType.SlidingRope : null;
    }

    private AnimationStateType MovementAnimation(LFloat deltaTime)
    {
        var rising = Transform.Pos.y > m_LastPosY;
        // Spring keeps the animation that is already showing, which GetSpring set to Fall.
        return HeroState switch
        {
            HeroStateType.Running => RunningAnimation(deltaTime),
            HeroStateType.Jumping => rising ? AnimationStateType.JumpUp : AnimationStateType.Fall,
            HeroStateType.SecondJumping => rising ? AnimationStateType.SecondJump : AnimationStateType.Fall,
            HeroStateType.Falling or HeroStateType.SecondFalling => AnimationStateType.JumpDown,
            HeroStateType.Spring => AnimationState,
            _ => throw new ArgumentOutOfRangeException(nameof(HeroState)),
        };
    }

    private AnimationStateType RunningAnimation(LFloat deltaTime)
    {
        if (HeroSystem.TeamMode == TeamMode.RideVehicle)
            return AnimationStateType.RideVehicle;
        if (HeroSystem.TeamMode == TeamMode.AerialVehicle)
            return AnimationStateType.AerialVehicle;
        if (IsAirborne)
            return AnimationStateType.Fall;
        // The slide ends by time alone; TryFall sets m_SlideTime back to zero when a running hero
        // drops.
        if (m_NeedSlide && m_SlideTime <= FightConfig.SlideTime)
        {
            m_SlideTime += deltaTime;
            return AnimationStateType.Slide;
        }
        if (HeroSystem.IsPvp || OnStandCollider)
            return AnimationStateType.Stand;
        // Comes before the standby test, so that heroes run on at the end of the terrain even if
        // the target ratio is low.
        if (LevelSystem.MapRollSpeedRatioTarget >= 1 || LevelSystem.TerrEnd)
            return AnimationStateType.RunFast;
        return LevelSystem.MapRollSpeedRatioTarget < StandbyRollRatio
            ? AnimationStateType.Standby
            : AnimationStateType.Run;
    }
}
