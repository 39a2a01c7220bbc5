/*
 * Steers paths of type Track. Every tick TryMove calls TryHomeIn, which speeds the bullet up,
 * looks for a target and has StepToward turn the gap to it into one step, kept in m_TrackPos. When
 * the homing time is over that last step is repeated, so the bullet flies on evenly. TryHomeIn
 * returns false when it has ended the flight for want of a target.
 */
namespace VarenClient;

public sealed partial class BulletEntity
{
    /// <summary>The last step towards the target.</summary>
    private LVector2 m_TrackPos;

    /// <summary>How far from the target's middle it aims.</summary>
    private LVector2 m_TrackSkew;

    /// <summary>
    /// The clock already includes the current tick: with a TrackDuration of 100 and ticks of 33 ms,
    /// it homes at 33, 66 and 99, but not at 132.
    /// </summary>
    private bool IsStillTracking => m_CurDuration < PathInfo.TrackDuration || PathInfo.TrackDuration == Endless;

    private bool TryHomeIn(LFloat deltaTime)
    {
        if (IsStillTracking)
            m_FlySpeed.x += PathInfo.TrackAcceleration * deltaTime;
        var target = GetTrackEntity();
        // Applies after the homing time as well, as long as the path lasts.
        if (target is null && PathInfo.DieWhenTrackFail)
        {
            EndFlight(hitSelf: false);
            return false;
        }
        if (target is not null && IsStillTracking)
            m_TrackPos = StepToward(target.BodyCenter + m_TrackSkew, deltaTime);

        // Once it has had a target it keeps its last step; until then it flies straight.
        m_FlyPosition += m_TrackEntityId != 0 ? m_TrackPos : Reversed(m_FlySpeed * deltaTime);
        return true;
    }

    private LVector2 StepToward(LVector2 aim, LFloat deltaTime)
    {
        var reach = m_FlySpeed.x * deltaTime;
        var gap = aim - Transform.Pos;
        switch (PathInfo.TrackDirection)
        {
            case TrackDirection.All:
                // A gap shorter than the reach is taken whole, so the bullet lands on its aim
                // instead of passing it.
                return gap.magnitude < reach ? gap : StepAlong(gap, reach);
            case TrackDirection.OnlyX:
                return new LVector2(StepOnAxis(gap.x, reach), LFloat.zero);
            case TrackDirection.OnlyY:
                return new LVector2(LFloat.zero, StepOnAxis(gap.y, reach));
            case TrackDirection.TurnToward:
                SteerToward(aim, deltaTime);
                return Heading * Reversed(reach);
            case TrackDirection.XAndFloor:
                // Heads for the floor's height at the aim's x, not for the target's own height.
                gap.y = World.LevelSystem.GetTargetFloor(aim.x, PathInfo.FloorIndex) - Transform.Pos.y;
                return StepAlong(gap, reach);
            default:
                return m_TrackPos;
        }
    }

    private LVector2 StepAlong(LVector2 gap, LFloat reach)
    {
        var distance = gap.magnitude;
        // Scales the gap to the length of the reach: (3, 4) with a reach of 1 gives (0.6, 0.8). A
        // zero gap has no direction and would divide by zero, so the last step is repeated.
        return distance == LFloat.zero ? m_TrackPos : gap * (reach / distance);
    }

    /// <summary>
    /// Keeps the gap's sign and caps its size: with a reach of 2, a gap of -5 gives -2 and a gap of
    /// 1 gives 1.
    /// </summary>
    private static LFloat StepOnAxis(LFloat gap, LFloat reach)
    {
        if (LMath.Abs(gap) < reach)
            return gap;
        return gap > LFloat.zero ? reach : -reach;
    }

    private void SteerToward(LVector2 aim, LFloat deltaTime)
    {
        var turn = PathInfo.TrackTowardSpeed * deltaTime;
        Transform.Deg = Angles.TurnToward(aim, Transform.Pos, Transform.Deg + FacingOffset, turn, out _) + FacingOffset;
    }
}
