/*
 * Moves a hero through water, with WaterSwimStatus as the current stroke. CrossWaterSurface
 * compares InWater with its last value to notice entry and exit. HandleOperate calls
 * HoldAtSurface, and for a hero in water and in the Running state it passes due input to SteerSwim
 * and then lets Swim move it. The way out is an Up stroke that comes near the surface and turns
 * into an ordinary jump.
 */
namespace VarenClient;

public sealed partial class HeroEntity
{
    public WaterSwimStatus WaterSwimStatus;

    // Down is still held, so a hero that enters the water dives on.
    private bool m_DownWhenInWater;

    // The water keeps the hero until it jumps out.
    private bool m_ExceptInWater;
    /// <summary>
    /// InWater as CrossWaterSurface last saw it; a difference from the present value means that the
    /// surface was crossed.
    /// </summary>
    private bool m_TempInWater;
    private LFloat m_SwimJumpOutHeight;

    private LFloat SwimSurface => LevelSystem.GetWaterLevel() - FightConfig.SwimSkew;
    private LFloat SeaBed => LevelSystem.GetRealMinFloor(Transform.Pos.x, noIgnoreBelowWater: false, useRail: false);

    private void CrossWaterSurface()
    {
        var inWater = InWater;
        // A hero that is under water with gravity on is taken in again, rather than left to sink.
        if (Mover.Mode == MoveMode.Land && World.RulesAfterVersion5)
            m_TempInWater = false;

        if (inWater && !m_TempInWater)
        {
            EnterWater();
        }
        else if (!inWater && m_TempInWater)
        {
            Mover.Mode = MoveMode.Land;
            Splash(FightConfig.LeaveWaterEffectId, FightConfig.LeaveWaterSoundId);
        }
        m_TempInWater = inWater;
    }

    private void EnterWater()
    {
        Splash(FightConfig.EnterWaterEffectId, FightConfig.EnterWaterSoundId);
        // Swim changes the position directly, so neither gravity nor the speed of the fall may act
        // on the hero as well.
        Mover.Mode = MoveMode.Air;
        Mover.SetSpeedY(LFloat.zero);
        HeroState = HeroStateType.Running;
        // Down dives on towards the bottom, while FallIn sinks only to SwimSurface and then
        // floats.
        WaterSwimStatus = m_DownWhenInWater ? WaterSwimStatus.Down : WaterSwimStatus.FallIn;
        m_ExceptInWater = true;
    }

    private void BreakOutOfWater()
    {
        m_ExceptInWater = false;
        Mover.Mode = MoveMode.Land;
        WaterSwimStatus = WaterSwimStatus.JumpOut;
        // SwimWithin compares against this height to tell a jump that failed to leave the water.
        m_SwimJumpOutHeight = Transform.Pos.y;
    }

    private void Splash(int effectId, int soundId)
    {
        if (effectId != 0)
            ShowEffect(effectId, new LVector2(Transform.Pos.x, LevelSystem.GetWaterLevel()));
        if (CheckTeamLeader())
            EntityView?.PlaySound(soundId);
    }

    /// <summary>A swimmer follows a falling water level down, as long as there is water above the floor.</summary>
    private void HoldAtSurface()
    {
        // Acts when the hero belongs in the water but is out of it. With a level of 10 and a skew
        // of 1 it is set to 9, unless the sea bed is at 9 or higher.
        if (!m_ExceptInWater || InWater || SwimSurface <= SeaBed)
            return;
        Transform.Pos.y = SwimSurface;
        Float();
    }

    private void Float()
    {
        WaterSwimStatus = WaterSwimStatus.None;
        AnimationState = AnimationStateType.Swim;
    }

    private void SteerSwim(DueOperations due)
    {
        // Each guard covers all statuses of its arm. Up comes first, so a floating hero with both
        // inputs due goes up. A cancel ends only its own stroke, and JumpOut takes no input.
        var next = WaterSwimStatus switch
        {
            WaterSwimStatus.None or WaterSwimStatus.FallIn or WaterSwimStatus.Down when due.Up => WaterSwimStatus.Up,
            WaterSwimStatus.None or WaterSwimStatus.FallIn or WaterSwimStatus.Up when due.Down => WaterSwimStatus.Down,
            WaterSwimStatus.Up when due.CancelUp => WaterSwimStatus.None,
            WaterSwimStatus.Down when due.CancelDown => WaterSwimStatus.None,
            _ => WaterSwimStatus,
        };
        if (next == WaterSwimStatus)
            return;

        // Turning from Up to Down plays the cancel sound of Up and then the sound of Down; the
        // other statuses are silent.
        PlayStrokeSound(WaterSwimStatus, FightConfig.WaterCancelUpSoundId, FightConfig.WaterCancelDownSoundId);
        WaterSwimStatus = next;
        PlayStrokeSound(next, FightConfig.WaterUpSoundId, FightConfig.WaterDownSoundId);
    }

    private void PlayStrokeSound(WaterSwimStatus stroke, int upSoundId, int downSoundId)
    {
        if (stroke is WaterSwimStatus.Up or WaterSwimStatus.Down)
            PlayOperateSound(stroke == WaterSwimStatus.Up ? upSoundId : downSoundId);
    }

    private void Swim()
    {
        var seaBed = SeaBed;
        var top = HeroSystem.WaterBound.x;
        // The sea bed can raise the lower bound: with bounds of 8 and 2 and a bed at 3, the hero
        // swims between 8 and 3. Outside that range it is only moved back, one step a call, and
        // its stroke waits.
        var bottom = LMath.Max(HeroSystem.WaterBound.y, seaBed);
        if (Transform.Pos.y > top)
            Transform.Pos.y -= FightConfig.SwimSpeed;
        else if (Transform.Pos.y < bottom)
            Transform.Pos.y += FightConfig.SwimSpeed;
        else
            SwimWithin(top, bottom, seaBed);
    }

    private void SwimWithin(LFloat top, LFloat bottom, LFloat seaBed)
    {
        // A hero that cannot move matches no case for Up or Down, so it stays at its height and
        // keeps its stroke.
        switch (WaterSwimStatus)
        {
            case WaterSwimStatus.None:
                Float();
                break;
            case WaterSwimStatus.Up when CheckCanMove():
                SwimUpTo(top);
                break;
            case WaterSwimStatus.Down when CheckCanMove():
                SwimDownTo(bottom);
                break;
            case WaterSwimStatus.FallIn when Transform.Pos.y > SwimSurface:
                SwimDownTo(seaBed);
                break;
            case WaterSwimStatus.FallIn:
                AnimationState = AnimationStateType.SwimDown;
                WaterSwimStatus = WaterSwimStatus.None;
                break;
            // Still in water and below the height where it broke out, the hero has not got away,
            // so it floats again with gravity off.
            case WaterSwimStatus.JumpOut when Transform.Pos.y < m_SwimJumpOutHeight:
                Float();
                Mover.Mode = MoveMode.Air;
                m_ExceptInWater = true;
                break;
        }
    }

    private void SwimUpTo(LFloat limit)
    {
        AnimationState = AnimationStateType.SwimUp;
        Transform.Pos.y = LMath.Min(Transform.Pos.y + FightConfig.SwimSpeed, limit);
        // The jump starts within SwimJumpDistance of the surface: with a surface of 9 and a
        // distance of 1, from 8 upwards.
        if (Transform.Pos.y < SwimSurface - FightConfig.SwimJumpDistance)
            return;
        // Has to come before the jump, so that gravity is on and the water no longer holds the
        // hero. TryJump then sees the Running state and makes a first jump, which leaves a second
        // one for the air.
        BreakOutOfWater();
        TryJump();
    }

    private void SwimDownTo(LFloat limit)
    {
        AnimationState = AnimationStateType.SwimDown;
        Transform.Pos.y = LMath.Max(Transform.Pos.y - FightConfig.SwimSpeed, limit);
    }
}
