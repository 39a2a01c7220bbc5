/*
 * Moves the enemy along a Bézier curve or a circle by writing its position directly. The start
 * methods fix the origin once as a part begins, and the move methods work out each tick's position
 * from it.
 */
namespace VarenClient;

public sealed partial class EnemyEntity
{
    private LVector2 m_BezierStartPos;
    private LVector2 m_CircularCenter;
    private LFloat m_CircularAngle;

    private void StartBezier()
    {
        Mover.SetSpeed(LVector2.zero);
        Mover.Mode = MoveMode.Air;
        m_BezierStartPos = Transform.Pos;
    }

    private void MoveAlongBezier(ActionPartInfo part)
    {
        using var points = World.Rent<LVector2>();
        // An absolute curve starts at the enemy's own position. A relative one starts at zero, and
        // the start position is added to the result instead.
        points.Add(part.IsAbsolute ? m_BezierStartPos : LVector2.zero);
        points.AddRange(part.BezierPoint);
        World.Budget.SpendOnCurve(points.Count, Info);
        var point = LVector2.Bezier(EasedProgress(part), points);
        Transform.Pos = part.IsAbsolute ? point : m_BezierStartPos + point;
    }

    private void StartCircle(ActionPartInfo part)
    {
        Mover.Mode = MoveMode.Air;
        m_CircularAngle = part.CircularStartAngle;
        // The centre is worked back from the start angle, so the enemy begins on the circle
        // without a jump.
        m_CircularCenter = Transform.Pos - Angles.Spoke(m_CircularAngle, part.CircularRadius);
    }

    private void MoveAlongCircle(ActionPartInfo part, LFloat deltaTime)
    {
        m_CircularAngle += part.CircularSpeed * deltaTime;
        Transform.Pos = m_CircularCenter + Angles.Spoke(m_CircularAngle, part.CircularRadius);
    }
}
