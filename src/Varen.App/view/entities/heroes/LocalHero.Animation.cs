/*
 * Derives the predicted hero's animation state and attack flag from its movement. HandleAnimation
 * puts rush and skill ahead of movement, and RunningAnimation decides how running looks. The slide
 * depends on TryFall, which raises m_NeedSlide and zeroes m_SlideTime.
 */
namespace VarenClient;

public sealed partial class LocalHero
{
    private bool m_NeedSlide;
    private LFloat m_SlideTime;

    private void HandleAnimation(LFloat deltaTime, bool isRising)
    {
        LocalAnimationIsAttack = heroData.CheckEnemyInRange() && HeroSystem.FightShowRemainTime <= 0;
        // The first arm that fits wins, and a movement state without an arm keeps the last
        // animation.
        LocalAnimationState = HeroState switch
        {
            _ when HeroSystem.IsRush() && OnFoot => AnimationStateType.Rush,
            _ when heroData.AnimationState == AnimationStateType.Skill => AnimationStateType.Skill,
            HeroStateType.Running => RunningAnimation(),
            HeroStateType.Jumping => isRising ? AnimationStateType.JumpUp : AnimationStateType.Fall,
            HeroStateType.SecondJumping => isRising ? AnimationStateType.SecondJump : AnimationStateType.Fall,
            HeroStateType.Falling or HeroStateType.SecondFalling => AnimationStateType.JumpDown,
            _ => LocalAnimationState,
        };

        // A drop that is still falling at this point shows JumpDown and loses its slide; it slides
        // only if the hero is running again by now.
        if (LocalAnimationState != AnimationStateType.Slide)
            m_NeedSlide = false;
        else if (HeroState == HeroStateType.Running)
            m_SlideTime += deltaTime;
    }

    private AnimationStateType RunningAnimation()
    {
        var level = heroData.World.LevelSystem;
        // Order matters: being airborne hides a slide, and a roll ratio of 1 or more gives RunFast
        // even in PvP.
        return HeroSystem.TeamMode switch
        {
            TeamMode.AerialVehicle => AnimationStateType.AerialVehicle,
            TeamMode.RideVehicle => AnimationStateType.RideVehicle,
            _ when IsAirborne => AnimationStateType.Fall,
            _ when m_NeedSlide && m_SlideTime <= FightConfig.SlideTime => AnimationStateType.Slide,
            _ when level.MapRollSpeedRatioTarget >= 1 || level.TerrEnd => AnimationStateType.RunFast,
            _ when HeroSystem.IsPvp => AnimationStateType.Stand,
            _ when level.MapRollSpeedRatioTarget < HeroEntity.StandbyRollRatio => AnimationStateType.Standby,
            _ => AnimationStateType.Run,
        };
    }
}
