/*
 * Turns the bullet and blends its drawn scale while it flies a path. Turn needs the position from
 * before the tick's move, because ByPath rotation aims Face along the displacement. Scale needs
 * m_PathStartScale and m_FlyDuration to be set for the current path.
 */
namespace VarenClient;

// Which way it faces and how large it is.
public sealed partial class BulletEntity
{
    private LVector2 m_PathStartScale;

    private LVector2 Heading => Angles.ToDirection(Transform.Deg);

    /// <summary>A mirrored bullet flies opposite to its angle.</summary>
    private int FacingOffset => NeedReverse ? HalfTurn : 0;

    private bool SteersItself =>
        PathInfo
            is { MoveType: PathMoveType.ByDeg }
                or { MoveType: PathMoveType.Track, TrackDirection: TrackDirection.TurnToward };

    private void Turn(LVector2 previous, LFloat deltaTime)
    {
        if (PathInfo.RotateType == BulletRotateType.None || SteersItself)
            return;
        var turn = PathInfo.RotateParameter * deltaTime;
        if (PathInfo.RotateType == BulletRotateType.ByOwn)
            Transform.Deg += Reversed(turn);
        else if (PathInfo.RotateType == BulletRotateType.ByPath && Transform.Pos != previous)
            Face(Angles.ToDeg((Transform.Pos - previous).normalized) + FacingOffset, turn);
    }

    /// <summary>
    /// Stops at the course instead of overshooting: from 80 towards 90 with a turn of 15 it ends at
    /// 90, not 95. A RotateParameter of zero snaps at once.
    /// </summary>
    private void Face(LFloat course, LFloat turn)
    {
        if (PathInfo.RotateParameter == LFloat.zero)
            Transform.Deg = course;
        else if (Transform.Deg < course)
            Transform.Deg = LMath.Min(Transform.Deg + turn, course);
        else if (Transform.Deg > course)
            Transform.Deg = LMath.Max(Transform.Deg - turn, course);
    }

    private void Scale()
    {
        var progress = new LFloat(m_CurDuration) / new LFloat(m_FlyDuration);
        PrefabScale = LVector2.Lerp(m_PathStartScale, Mirrored(PathInfo.TargetScale), progress);
        if (PathInfo.AlsoScaleBoundingBox && BoundingBox.GetAllBox() is [var box, ..])
        {
            // Derived from Info rather than from the current box, so the ratio does not compound
            // over ticks: a prefab scale gone from 2 to 3 gives 1.5 times the configured half
            // size.
            box.HalfSize = new LVector2(
                Info.BoundingHalfSize.x * (PrefabScale.x / Info.PrefabScale.x),
                Info.BoundingHalfSize.y * (PrefabScale.y / Info.PrefabScale.y)
            );
        }
    }
}
