/*
 * Turns a part's MoveType into motion, with StartMove run once as the part begins and Move on each
 * tick that is not frozen. Some types only give the Mover a speed and let it do the moving, while
 * others write the position themselves in Move. A new move type needs a case in StartMove, which
 * throws on unknown values, and one in Move if it acts on every tick.
 */
namespace VarenClient;

public sealed partial class EnemyEntity
{
    /// <summary>How far it moved in the last tick.</summary>
    private LVector2 m_CurSpeed;

    /// <returns>False for a move that cannot be made.</returns>
    private bool StartMove(ActionPartInfo part, LFloat deltaTime)
    {
        switch (part.MoveType)
        {
            case EnemyMoveType.BySpeed:
                SetOwnSpeed(part.MoveParameter);
                break;
            case EnemyMoveType.Keep:
                // m_CurSpeed is a distance per tick, so it is divided by the tick's length: 0.1 in
                // 0.02 seconds becomes a speed of 5.
                SetOwnSpeed(m_CurSpeed / deltaTime);
                break;
            case EnemyMoveType.ByTarget:
                return HeadForTarget(part);
            case EnemyMoveType.WithLand:
                Mover.SetSpeed(LVector2.zero);
                break;
            case EnemyMoveType.FollowHero:
                Mover.SetSpeed(LVector2.zero);
                SightHero();
                break;
            case EnemyMoveType.ByBezier:
                StartBezier();
                break;
            case EnemyMoveType.CircularMotion:
                StartCircle(part);
                break;
            // Nothing to prepare: TweenSpeed sets its speed anew on each tick, and FollowTerr
            // copies the terrain's shift.
            case EnemyMoveType.TweenSpeed or EnemyMoveType.FollowTerr:
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(part));
        }
        return true;
    }

    private void Move(ActionPartInfo part, bool canMove, LFloat deltaTime)
    {
        switch (part.MoveType)
        {
            // The speed was set at the start, so here the Mover is only told whether it may use
            // it.
            case EnemyMoveType.BySpeed or EnemyMoveType.ByTarget or EnemyMoveType.Keep:
                Mover.CanMove = canMove;
                break;
            case EnemyMoveType.TweenSpeed:
                TweenSpeed(part);
                Mover.CanMove = canMove;
                break;
            case EnemyMoveType.WithLand when canMove:
                MoveWithLand(part, deltaTime);
                break;
            case EnemyMoveType.FollowHero when canMove:
                ChaseHero(part, deltaTime);
                break;
            case EnemyMoveType.ByBezier when canMove:
                MoveAlongBezier(part);
                break;
            // Unlike the cases above, circling and riding terrain do not depend on canMove.
            case EnemyMoveType.CircularMotion:
                MoveAlongCircle(part, deltaTime);
                break;
            case EnemyMoveType.FollowTerr:
                RideTerrain();
                break;
        }
    }

    private void SetOwnSpeed(LVector2 speed)
    {
        // While m_IsSpring is set only the horizontal speed is replaced, which leaves the vertical
        // one to the spring.
        if (m_IsSpring)
            Mover.SetSpeedX(speed.x);
        else
            Mover.SetSpeed(speed);
    }

    private bool HeadForTarget(ActionPartInfo part)
    {
        ComplainIfEndless(part);
        // For this move type MoveParameter is a position to reach, not a speed. RandomTarget
        // scatters it.
        var target = part.MoveParameter + World.RandomService.RangeInOrder(part.RandomTarget);
        // The duration is the divisor below, so zero has to be turned away first.
        if (part.Duration == 0)
        {
            DebugService.LogError("{0} {1} 移动到目标点组成部分持续时间不能为0！", Info.EnemyId, Info.EnemyName);
            return false;
        }

        // Duration is in milliseconds, hence the 1000: from x 2 to x 8 in 3000 ms gives a speed of
        // 2 per second.
        Mover.SetSpeed((target - Transform.Pos) / part.Duration * 1000);
        return true;
    }

    private void TweenSpeed(ActionPartInfo part)
    {
        // Blends from MoveParameter to TweenSpeedEnd: from 2 to 6, a progress of 0.5 gives 4.
        var speed = part.MoveParameter + (part.TweenSpeedEnd - part.MoveParameter) * EasedProgress(part);
        if (Mover.Mode == MoveMode.Air)
            Mover.SetSpeed(speed);
        else
            Mover.SetSpeedX(speed.x);
    }

    private LFloat EasedProgress(ActionPartInfo part)
    {
        ComplainIfEndless(part);
        return LMath.EaseEvaluate(part.EaseType, CurActionPartTime, part.Duration);
    }

    private void ComplainIfEndless(ActionPartInfo part)
    {
        // Eased and targeted moves need a length to measure progress against. This only logs, and
        // the caller carries on.
        if (part.Duration == Endless)
            DebugService.LogError("{0} {1} 持续为永久的部分不能使用该移动方式", Info.EnemyId, Info.EnemyName);
    }
}
