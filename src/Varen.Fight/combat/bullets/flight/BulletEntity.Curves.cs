/*
 * Works out m_FlyPosition, the offset from PathStartPosition, for circular and Bezier paths.
 * StartCircle sets the circle's state when the path starts and MoveOnCircle advances it every
 * tick. A curve keeps no such state: its point is found anew from EasedProgress, which eased-speed
 * paths use as well. Fly adds the start back to the offset, so full positions have it subtracted
 * here.
 */
namespace VarenClient;

public sealed partial class BulletEntity
{
    private LVector2 m_CircularCenter;
    private LFloat m_CircularAngle;
    private LFloat m_CircularRadius;

    private LVector2 CircleSpoke => Angles.Spoke(m_CircularAngle, m_CircularRadius);

    private void StartCircle()
    {
        m_CircularAngle = PathInfo.CircularStartAngle + ComboVariation().x;
        m_CircularRadius = PathInfo.CircularRadius;
        // Puts the centre one spoke back, so that centre plus spoke gives the path's start.
        m_CircularCenter = PathStartPosition - CircleSpoke;
    }

    private void MoveOnCircle(LFloat deltaTime)
    {
        m_CircularCenter += PathInfo.CircularCenterSpeed * deltaTime;
        m_CircularAngle += PathInfo.CircularSpeed * deltaTime;
        m_CircularRadius += PathInfo.CircularRadiusSpeed * deltaTime;

        // The mirror stands at x = 0 of the path's frame: at the owner when the path follows it, else mid-scene.
        m_FlyPosition = Mirrored(m_CircularCenter + CircleSpoke) - PathStartPosition;
    }

    private void MoveAlongCurve()
    {
        var progress = EasedProgress();
        if (!PathInfo.IsAbsolute)
        {
            m_FlyPosition = PointOnCurve(progress, start: LVector2.zero, origin: LVector2.zero);
            return;
        }
        // The base is read again every tick, so the curve moves along with its floor or team. With
        // a start y of 2 and a curve point at 5, the offset is 3.
        var travelled =
            PointOnCurve(progress, PathStartPosition, new LVector2(CurveBaseX(), CurveBaseY())) - PathStartPosition;
        m_FlyPosition.y = travelled.y;
        // With OnlyMoveY, x keeps the 0 that ResetProgress gave it.
        if (!PathInfo.OnlyMoveY)
            m_FlyPosition.x = travelled.x;
    }

    private LVector2 PointOnCurve(LFloat progress, LVector2 start, LVector2 origin)
    {
        using var points = World.Rent<LVector2>();
        points.Add(start);
        // The origin is added after mirroring, so a team or floor position is not itself mirrored.
        foreach (var point in PathInfo.BezierPoint)
            points.Add(Mirrored(point) + origin);
        World.Budget.SpendOnCurve(points.Count);
        return LVector2.Bezier(progress, points);
    }

    private LFloat CurveBaseX() =>
        PathInfo.MoveTargetXBase == MoveTargetXBase.Team
            ? World.HeroSystem.GetTeamX(BelongEntity.EntityTeam)
            : LFloat.zero;

    private LFloat CurveBaseY() =>
        PathInfo.MoveTargetBase switch
        {
            MoveTargetBase.Scene => LFloat.zero,
            MoveTargetBase.TeamFloor => World.HeroSystem.GetTeamFloor(BelongEntity.EntityTeam),
            MoveTargetBase.MinFloor => World.LevelSystem.GetRealMinFloor(Transform.Pos.x, false, false),
            MoveTargetBase.TargetFloor => World.LevelSystem.GetTargetFloor(Transform.Pos.x, PathInfo.FloorIndex),
            _ => throw new ArgumentOutOfRangeException(nameof(PathInfo.MoveTargetBase)),
        };

    /// <summary>
    /// Fly adds the tick before it moves the bullet, so in a path's last tick the time can exceed
    /// the duration, such as 1023 of 1000.
    /// </summary>
    private LFloat EasedProgress()
    {
        if (m_FlyDuration == Endless)
            DebugService.LogError("id:{0} 持续为永久的子弹不能使用该移动方式", BulletId);
        return LMath.EaseEvaluate(PathInfo.EaseType, new LFloat(m_CurDuration), new LFloat(m_FlyDuration));
    }
}
