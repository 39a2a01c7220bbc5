/*
 * Runs one hero through a tick. DoUpdate acts on input, steering, shake and rush first, then lets
 * base.DoUpdate advance the entity, and only afterwards derives sounds, animation and effects from
 * what changed. That order matters: the rope sounds compare the state before and after the base
 * update. The run dust counter and the last height live in fields because they carry over between
 * steps and ticks.
 */
namespace VarenClient;

public sealed partial class HeroEntity
{
    private LFloat m_LastPosY;
    private int m_RunDustGap;

    public override void DoUpdate(LFloat deltaTime)
    {
        m_LastPosY = Transform.Pos.y;
        ExecuteInput();
        HandleOperate(deltaTime);
        HandleVehicle();
        HandleShake();
        HandleRush(deltaTime);
        // Counts down in milliseconds and may end a little below zero, so test it with > 0.
        if (DamageShakeTime > 0)
            DamageShakeTime -= deltaTime.Milliseconds();

        var wasOnRope = OnSlidingRope;
        base.DoUpdate(deltaTime);
        PlayRopeSounds(wasOnRope);
        CrossWaterSurface();
        EndSpentSpring();

        HandleAnimation(deltaTime);
        // Can only clear the flag: a slide request is dropped as soon as HandleAnimation has
        // settled on something else.
        m_NeedSlide &= AnimationState == AnimationStateType.Slide;
        RaiseRunDust(deltaTime);
        // Can only set the flag, so one airborne tick is remembered until the landing.
        m_NeedOnGroundSound |= IsAirborne;

        FollowPositionBullet();
        if (m_Glide)
            Transform.Pos.y = LMath.Min(Transform.Pos.y, FightConfig.GlideTop);
        if (HeroSystem.IsPvp)
            StandOnAirship();
    }

    /// <summary>Lets the hero drift about its home in the row.</summary>
    public void HandleShake()
    {
        // A halted map or a stand collider wins even during a rush; otherwise a rush keeps the
        // speed it has.
        if (Drift.IsMapHalted(World) || OnStandCollider)
            Mover.SetSpeedX(Drift.HaltedSpeed(World));
        else if (!HeroSystem.IsRush())
            Mover.SetSpeedX(OnFoot ? Drift.IdleSpeed(World, Transform.Pos.x - CalHeroPosX()) : LFloat.zero);
    }

    private void PlayRopeSounds(bool wasOnRope)
    {
        // Only a change of state matters, and only the leader plays it, so a row on one rope
        // sounds once.
        if (wasOnRope == OnSlidingRope || !CheckTeamLeader())
            return;

        var level = LevelSystem.Info;
        var start = level.CustomSlidingRopeStartSound
            ? level.SlidingRopeStartSoundId
            : FightConfig.SlidingRopeStartSoundId;
        var loop = level.CustomSlidingRopeLoopSound ? level.SlidingRopeLoopSoundId : FightConfig.SlidingRopeLoopSoundId;
        if (OnSlidingRope)
        {
            EntityView?.PlaySound(start);
            EntityView?.PlaySound(loop);
        }
        else
        {
            EntityView?.StopSound(loop);
        }
    }

    private void RaiseRunDust(LFloat deltaTime)
    {
        var runsAtFullSpeed = OnFoot && HeroState == HeroStateType.Running && LevelSystem.MapRollSpeedRatio >= 1;
        if (!runsAtFullSpeed || OnSlidingRope || InWater || OnStandCollider)
            return;

        // The draw becomes the new starting count, not the limit: with a gap of 300 and a draw of
        // -50 the next dust takes 350 ms of running. The count pauses while the hero is not
        // running.
        if (m_RunDustGap >= FightConfig.RunDustGap)
        {
            // Drawn even when there is no such effect, so that every later roll of the fight stays where it is.
            m_RunDustGap = DrawRunDustGap();
            ShowEffect(FightConfig.RunDustId, Transform.Pos);
        }
        m_RunDustGap += deltaTime.Milliseconds();
    }

    private int DrawRunDustGap() =>
        World.RandomService.Range(-FightConfig.RunDustGapRandomRange, FightConfig.RunDustGapRandomRange);
}
