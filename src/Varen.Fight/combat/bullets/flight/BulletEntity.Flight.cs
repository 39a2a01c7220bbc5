/*
 * Runs a bullet's tick. DoUpdate first ends a living bullet whose owner or buff is gone; otherwise
 * Fly advances the clock, lets TryMove change m_FlyPosition and derives the position from it.
 * Surface, bounds, turning, scale and children build on the new position. CheckPathEnd comes last,
 * because it may start another path and reset the progress that the earlier steps read.
 */
namespace VarenClient;

public sealed partial class BulletEntity
{
    /// <summary>How far it moved in the last tick.</summary>
    public LVector2 CurSpeed;

    /// <summary>How far it has come from <see cref="PathStartPosition"/>.</summary>
    private LVector2 m_FlyPosition;
    private int m_CreateBulletCount;
    private int m_CreateBulletGapTime;

    private bool HasLostItsCause =>
        (PathInfo.FollowBelong && (BelongEntity.IsDestroyed || BelongEntity.IsDead))
        || (Info.DieWhenBuffEnd && BelongBuff is { IsEnd: true });

    public override void DoUpdate(LFloat deltaTime)
    {
        if (!IsDead && HasLostItsCause)
        {
            DoDie();
            return;
        }
        base.DoUpdate(deltaTime);
        UpdatePierceReset(deltaTime);
        Fly(deltaTime);
    }

    private void Fly(LFloat deltaTime)
    {
        var previous = Transform.Pos;
        var wasAboveWater = PathInfo.FollowWater && IsAboveWater;
        m_CurDuration += deltaTime.Milliseconds();
        // The flight has ended, and a destroy path may have begun with its own start, so nothing
        // more may be moved in this tick.
        if (!TryMove(deltaTime))
            return;
        Transform.Pos = OriginOf(PathInfo) + PathStartPosition + m_FlyPosition;
        CurSpeed = Transform.Pos - previous;

        FollowSurface(wasAboveWater);
        var hitBound = PathInfo.InAirBattleBound && StopAtAirBattleBound(previous.y);
        Turn(previous, deltaTime);
        if (PathInfo.ScaleChange)
            Scale();
        if (m_CreateBulletCount < PathInfo.CreateBulletCount)
            ReleaseChildren(deltaTime);
        CheckPathEnd(hitBound);
    }

    /// <summary>
    /// Releases at most once per tick and counts the time after the check. With a gap of 100 ms and
    /// ticks of 33 ms, the first release comes in the fifth tick and the next one four ticks later.
    /// </summary>
    private void ReleaseChildren(LFloat deltaTime)
    {
        if (m_CreateBulletGapTime >= PathInfo.CreateBulletGapTime)
        {
            m_CreateBulletCount++;
            m_CreateBulletGapTime = 0;
            if (World.RulesAfterVersion5)
                ReleaseBoxes(PathInfo.CreateBulletId, Transform.Pos, sourceEntity: null, followBullet: this);
            else
                ReleaseBoxes(PathInfo.CreateBulletId, Transform.Pos, sourceEntity: this, followBullet: null);
        }
        m_CreateBulletGapTime += deltaTime.Milliseconds();
    }

    /// <summary>
    /// The order sets the priority: a bound that changes the path wins over a landing, and a
    /// landing over the clock.
    /// </summary>
    private void CheckPathEnd(bool hitBound)
    {
        if (hitBound && PathInfo.ChangePathWhenAirBattleBound && HasNextPath)
            StartNextPath();
        else if ((PathInfo.HitWhenHandleLand && OnLand) || (PathInfo.HitGround && HasReachedGround()))
            EndFlight(hitSelf: true);
        else if (HasPathRunOut && HasNextPath)
            StartNextPath();
        else if (HasPathRunOut)
            EndFlight(hitSelf: Info.TriggerAtFinish && !IsOnDestroyPath);
    }

    // A bullet dies only once, so whatever would kill it on its destroy path ends that path.
    private void EndFlight(bool hitSelf)
    {
        // Read before HitSelf. If that kills the bullet and starts its destroy path, a later test
        // would be true and DoDestroy would cut the new path off; this way DoDie finds the bullet
        // dead and does nothing.
        var wasOnDestroyPath = IsOnDestroyPath;
        if (hitSelf)
            HitSelf();
        if (wasOnDestroyPath)
            DoDestroy();
        else
            DoDie();
    }
}
