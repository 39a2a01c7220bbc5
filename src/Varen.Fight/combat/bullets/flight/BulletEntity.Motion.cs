/*
 * Chooses how a bullet moves from its path's MoveType. StartPath calls StartMotion once to set
 * m_FlySpeed or the circle, after ResetProgress has cleared the offset; Fly then calls TryMove
 * every tick to change m_FlyPosition. The two switches belong together, so a new move type needs a
 * case in both. What m_FlySpeed means depends on the type. ComboVariation sets the bullets of one
 * combo apart by their ComboIndex.
 */
namespace VarenClient;

public sealed partial class BulletEntity
{
    /// <summary>Per second, but per tick on a path that keeps the last motion. Headed and homing paths use only x.</summary>
    private LVector2 m_FlySpeed;

    private void StartMotion()
    {
        switch (PathInfo.MoveType)
        {
            case PathMoveType.BySpeed:
                m_FlySpeed = Mirrored(PathInfo.FlySpeed + ComboVariation());
                break;
            case PathMoveType.Track:
                m_FlySpeed = new LVector2(PathInfo.TrackSpeed, LFloat.zero);
                // Drawn once per path, so the bullet keeps aiming at the same spot beside the
                // target instead of trembling around it.
                m_TrackSkew = PathInfo.TrackSkew + World.RandomService.RangeInOrder(PathInfo.TrackRandomRange);
                break;
            case PathMoveType.CircularMotion:
                StartCircle();
                break;
            case PathMoveType.ByDeg:
                m_FlySpeed = new LVector2(PathInfo.DegSpeed, LFloat.zero);
                // Adds to the angle that the bullet already has, so a later path continues from
                // the current one. A Direct variation of 10 turns the bullet with index 2 by 20,
                // or by -20 when reversed.
                Transform.Deg += Reversed(ComboVariation().x);
                break;
            case PathMoveType.Keep:
                // CurSpeed is the distance of one tick, which is why TryMove adds it without
                // deltaTime.
                m_FlySpeed = CurSpeed;
                break;
            case PathMoveType.ByTarget or PathMoveType.WithLand or PathMoveType.TweenSpeed:
                m_FlySpeed = LVector2.zero;
                break;
        }
    }

    /// <returns>False when the flight ended instead.</returns>
    private bool TryMove(LFloat deltaTime)
    {
        switch (PathInfo.MoveType)
        {
            case PathMoveType.BySpeed:
                MoveBySpeed(deltaTime);
                break;
            case PathMoveType.ByTarget:
                MoveAlongCurve();
                break;
            case PathMoveType.Track:
                return TryHomeIn(deltaTime);
            case PathMoveType.WithLand:
                // Drifts to the left as fast as the map rolls, whichever way the bullet is
                // mirrored.
                m_FlyPosition.x -= World.LevelSystem.GetMapRollSpeed() * deltaTime;
                break;
            case PathMoveType.TweenSpeed:
                MoveByEasedSpeed(deltaTime);
                break;
            case PathMoveType.CircularMotion:
                MoveOnCircle(deltaTime);
                break;
            case PathMoveType.ByDeg:
                MoveAhead(deltaTime);
                break;
            case PathMoveType.Keep:
                m_FlyPosition += m_FlySpeed;
                break;
        }
        return true;
    }

    private void MoveBySpeed(LFloat deltaTime)
    {
        m_FlySpeed += Reversed(PathInfo.FlyAcceleration * deltaTime);
        // Works on a copy, because the roll ratio and the water flip hold for this tick alone;
        // written back to m_FlySpeed they would pile up from tick to tick.
        var speed = m_FlySpeed;
        if (PathInfo.XIsMapRollSpeedRatio)
            speed.x *= World.LevelSystem.GetMapRollSpeed();
        // Until it has touched the water, a bullet above it moves the other way in y: a speed of 2
        // counts as -2.
        if (PathInfo.FollowWater && !m_TouchWater && IsAboveWater)
            speed.y = -speed.y;
        m_FlyPosition += speed * deltaTime;
    }

    private void MoveByEasedSpeed(LFloat deltaTime)
    {
        // Found anew from the progress, so nothing builds up and the path needs a finite duration.
        m_FlySpeed = Mirrored(LVector2.Lerp(PathInfo.TweenSpeedStart, PathInfo.TweenSpeedEnd, EasedProgress()));
        m_FlyPosition += m_FlySpeed * deltaTime;
    }

    private void MoveAhead(LFloat deltaTime)
    {
        m_FlySpeed.x += PathInfo.DegAcceleration * deltaTime;
        // Here m_FlySpeed.x is a length along the heading, not a speed along the x axis.
        m_FlyPosition += Reversed(Heading * m_FlySpeed.x * deltaTime);
    }

    /// <summary>How this bullet differs from the first of its combo.</summary>
    private LVector2 ComboVariation()
    {
        var (a, b, c) = (PathInfo.ComboParamA, PathInfo.ComboParamB, PathInfo.ComboParamC);
        return PathInfo.ComboChangeType switch
        {
            ComboChangeType.None => LVector2.zero,
            ComboChangeType.Direct => a * ComboIndex,
            ComboChangeType.Sine => new LVector2(ComboSine(a.x, b.x, c.x), ComboSine(a.y, b.y, c.y)),
            _ => throw new ArgumentOutOfRangeException(nameof(PathInfo.ComboChangeType)),
        };
    }

    /// <summary>
    /// With frequency 0.5, phase 0 and amplitude 4, the indexes 0 to 3 give about 0, 4, 0 and -4.
    /// </summary>
    private LFloat ComboSine(LFloat frequency, LFloat phase, LFloat amplitude) =>
        LMath.Sin(frequency * LMath.PI * (ComboIndex + phase)) * amplitude;

    private LFloat Reversed(LFloat value) => NeedReverse ? -value : value;

    // Turns y round as well as x, unlike Mirrored: a reversed bullet's gravity pulls upward. Recorded fights depend on it.
    private LVector2 Reversed(LVector2 vector) => NeedReverse ? -vector : vector;
}
