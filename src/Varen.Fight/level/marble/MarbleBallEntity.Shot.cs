/*
 * Carries a shot marble from the shooter into the chain. Fly moves it along its heading until
 * BallHit accepts a touch, links it beside the ball it met and gives it a slot on the path. Merge
 * then slides it to that slot while the chain keeps moving, and finally hands it over as a normal
 * ball to be checked for a match. Status drives these steps, and the balls ahead are pushed aside
 * by CheckMove in the meantime.
 */
namespace VarenClient;

public sealed partial class MarbleBallEntity
{
    private const int FlightSeconds = 5;

    // How far along the path to look for the way it runs.
    private const int LookAhead = 10;

    private LFloat m_BulletDuration;
    private LVector2 m_MergeSpeed;
    private LFloat m_CurMergeTime;

    // Where its slot was a tick ago.
    private LFloat m_MergeDistance;

    /// <summary>The direction in which it flies.</summary>
    public LVector2 Heading
    {
        get
        {
            // 0 degrees gives (1, 0) and 90 degrees gives (0, 1).
            var radians = Transform.Deg * LMath.PI / 180;
            return new LVector2(LMath.Cos(radians), LMath.Sin(radians));
        }
    }

    /// <summary>A shot joins the chain beside the ball that it touched, on the side that it came from.</summary>
    public void BallHit(BaseEntity targetEntity)
    {
        // Leaving the Bullet status on the first accepted touch keeps a shot that touches two
        // balls from being linked twice. Balls that have not yet moved out from the path's start
        // cannot be joined.
        if (
            Status != MarbleBallStatus.Bullet
            || targetEntity is not MarbleBallEntity target
            || target.Distance <= LFloat.zero
        )
            return;
        World.AudioService.PlaySound(MarbleSoundDefine.BallHit);
        Status = MarbleBallStatus.Merge;
        SegmentIndex = target.SegmentIndex;
        if (IsBehind(target))
            InsertBefore(target);
        else
            InsertAfter(target);
        m_MergeDistance = Distance;
        // A straight-line speed that covers the gap in the merge time: 40 units in 0.2 seconds is
        // 200 a second.
        m_MergeSpeed = (MarbleSystem.GetPosByDistance(Distance) - Transform.Pos) / FightConfig.MarbleMergeTime;
        // Must follow the change of Status, which selects the collision group.
        ResetBox();
    }

    private bool IsBehind(MarbleBallEntity target)
    {
        // Compares the direction to the shot with the way the path runs at the target. On a path
        // running right, a shot to the target's left makes 180 degrees and is behind; exactly 90
        // counts as ahead.
        var onward = MarbleSystem.GetPosByDistance(target.Distance + LookAhead) - target.Transform.Pos;
        return LVector2.Angle(Transform.Pos - target.Transform.Pos, onward) > 90;
    }

    private void InsertBefore(MarbleBallEntity target)
    {
        if (target.PreBall is { } behind)
        {
            behind.LinkTo(this);
        }
        else
        {
            // The shot becomes the segment's head, so it takes over the timers, which are kept on
            // the head.
            MarbleSystem.SegmentHead[SegmentIndex] = this;
            (BackTime, target.BackTime) = (target.BackTime, Off);
            (HitTime, target.HitTime) = (target.HitTime, Off);
        }
        LinkTo(target);
        Distance = target.Distance;
    }

    private void InsertAfter(MarbleBallEntity target)
    {
        // Link forward first: target.LinkTo overwrites target.NextBall, and the ball would then be
        // linked to itself.
        LinkTo(target.NextBall);
        target.LinkTo(this);
        Distance = target.Distance + MarbleSystem.BallSpacing;
    }

    private void Fly(LFloat deltaTime)
    {
        Transform.Pos += Heading * FightConfig.MarbleBulletSpeed * deltaTime;
        m_BulletDuration += deltaTime;
        if (m_BulletDuration >= FlightSeconds)
            DoDie();
    }

    private void Merge(LFloat deltaTime)
    {
        // Adding the slot's own movement since the last tick keeps the ball on course while the
        // chain moves.
        var slotDrift = MarbleSystem.GetPosByDistance(Distance) - MarbleSystem.GetPosByDistance(m_MergeDistance);
        Transform.Pos += m_MergeSpeed * deltaTime + slotDrift;
        m_MergeDistance = Distance;
        m_CurMergeTime += deltaTime;
        if (m_CurMergeTime < FightConfig.MarbleMergeTime)
            return;
        // Once it is Normal, Move places the next ball exactly one spacing ahead, which absorbs
        // any rounding from whole ticks.
        Status = MarbleBallStatus.Normal;
        MarbleSystem.CheckMatchList.Add(this);
        MarbleSystem.NormalMerge = true;
        MarbleSystem.CheckComboEnd(SegmentIndex);
    }
}
