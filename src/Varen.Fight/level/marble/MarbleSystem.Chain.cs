/*
 * Feeds, moves and joins the marble chain. New balls enter behind the first segment, CheckMove
 * shifts each segment according to the timers on its head, and CheckConnect links segments that
 * have closed their gap. CheckBack starts a pull across a gap between equal colours; when that
 * segment arrives, Collide turns the pull into a recoil and queues the seam for a match check.
 * SegmentHead ties this together: its order is the order along the path, and each ball's
 * SegmentIndex must agree with it.
 */
namespace VarenClient;

// The chain is a row of segments with gaps between them. Only the first is driven; speeds are per tick.
public sealed partial class MarbleSystem
{
    private const int UseTunedProbability = -1;

    private LFloat m_StartTime;
    private MarbleBallColor m_LastColor;
    /// <summary>
    /// When set, the next ball fed starts a segment of its own instead of linking to the one ahead.
    /// </summary>
    private bool m_MatchFirstSegment;

    /// <summary>The rearmost ball of each segment, from the start hole onward.</summary>
    public List<MarbleBallEntity> SegmentHead { get; } = [];

    private void CheckCreateFirstBall()
    {
        if (!InGaming() || ReachTargetScore || BallReachEnd)
            return;
        if (SegmentHead.Count == 0)
        {
            SegmentHead.Add(CreateBall());
            if (StartWaitTime > LFloat.zero)
                AudioService.PlaySound(MarbleSoundDefine.StartMove);
        }
        // Feeds at most one ball a tick, and only once the rearmost ball is a full spacing along
        // the path.
        if (!SegmentHead[0].InStartHole())
            FeedBehind(SegmentHead[0]);
    }

    private void FeedBehind(MarbleBallEntity head)
    {
        var ball = CreateBall();
        if (m_MatchFirstSegment)
        {
            m_MatchFirstSegment = false;
            SegmentHead.Insert(0, ball);
            // Every segment ahead has moved up by one place, so all stored indices are stale.
            ResetSegmentIndex();
        }
        else
        {
            ball.LinkTo(head);
            // The new ball is now the head that CheckMove drives. A running pull moves over to it,
            // while a recoil is dropped below.
            SegmentHead[0] = ball;
            (ball.BackTime, head.BackTime) = (head.BackTime, MarbleBallEntity.Off);
        }
        if (head.IsRecoiling)
            (head.HitTime, head.HitSpeed) = (MarbleBallEntity.Off, LFloat.zero);
    }

    private MarbleBallEntity CreateBall()
    {
        var chance =
            MarblePathInfo.SameColorProbability == UseTunedProbability
                ? FightConfig.MarbleSameColorProbability
                : MarblePathInfo.SameColorProbability;
        var repeats = chance > RandomService.Roll();
        // A fresh draw can also land on the last colour, so equal neighbours are more frequent
        // than the chance alone suggests. The first ball has no colour to repeat and always draws;
        // the range starts at 1 to leave out None.
        if (!repeats || m_LastColor == MarbleBallColor.None)
            m_LastColor = (MarbleBallColor)RandomService.Range(1, MarblePathInfo.BallColorCount + 1);
        var ball = NewBall(m_LastColor, MarbleBallStatus.Normal);
        // DoStart builds the prefab name from the colour, so the colour has to be set before it.
        ball.DoStart();
        return ball;
    }

    private void ResetSegmentIndex()
    {
        for (var i = 0; i < SegmentHead.Count; i++)
            SegmentHead[i].SetSegmentIndex(i);
    }

    /// <summary>Equal colours on both sides of a gap pull the front segment back.</summary>
    private void CheckBack()
    {
        // Starts at 1 because the first segment has nothing behind it. A pull already under way is
        // left alone, as resetting its timer would restart the easing and weaken the later knock.
        for (var i = 1; i < SegmentHead.Count; i++)
        {
            var head = SegmentHead[i];
            if (!head.IsPulledBack && SegmentHead[i - 1].GetSegmentEndBall().BallColor == head.BallColor)
                head.BackTime = LFloat.zero;
        }
    }

    private void CheckMove(LFloat deltaTime)
    {
        // Works on a snapshot because Move destroys balls that reach the end of the path.
        using var balls = World.Snapshot(MarbleBallEntities);
        foreach (var ball in balls)
        {
            // Opens the slot for a merging ball bit by bit. With a spacing of 40 and a merge time
            // of 0.2, a tick of 0.05 pushes the balls ahead by 10, so four ticks make the full 40.
            if (ball.Status == MarbleBallStatus.Merge)
                ball.NextBall?.Move(BallSpacing * deltaTime / FightConfig.MarbleMergeTime);
            // A pull outranks a recoil, and both outrank the normal drive. Other segments stand
            // still.
            if (ball.IsPulledBack)
                PullBack(ball);
            else if (ball.IsRecoiling)
                Recoil(ball);
            else if (IsDriven(ball))
                ball.Move(GetDriveSpeed(ball));
        }
        m_StartTime += deltaTime;
    }

    private bool IsDriven(MarbleBallEntity ball) => SegmentHead.Count > 0 && SegmentHead[0] == ball;

    private void PullBack(MarbleBallEntity ball)
    {
        var share = LMath.EaseEvaluate(FightConfig.MarbleBackEase, ball.BackTime, FightConfig.MarbleBackEaseTime);
        ball.Move(-FightConfig.MarbleBackSpeed * share);

        // The segment that drew it back is gone, so no join will ever end the pull.
        if (IsDriven(ball) && ball.Distance <= LFloat.zero)
            ball.BackTime = MarbleBallEntity.Off;
    }

    private void Recoil(MarbleBallEntity ball)
    {
        // Two phases share one timer. With ease times of 0.3 and 0.5, a HitTime of 0.2 still moves
        // backwards with fading speed, and 0.5 is 0.2 into regaining speed. Only the first segment
        // regains any; others wait until AdvanceTimers ends the recoil at 0.8.
        var sinceRecoil = ball.HitTime - FightConfig.MarbleHitEaseTime;
        if (sinceRecoil <= LFloat.zero)
        {
            var spent = LMath.EaseEvaluate(FightConfig.MarbleHitEase, ball.HitTime, FightConfig.MarbleHitEaseTime);
            ball.Move(-ball.HitSpeed * (LFloat.one - spent));
        }
        else if (IsDriven(ball) && sinceRecoil <= FightConfig.MarbleHitEndEaseTime)
        {
            var regained = LMath.EaseEvaluate(
                FightConfig.MarbleHitEndEase,
                sinceRecoil,
                FightConfig.MarbleHitEndEaseTime
            );
            ball.Move(GetMoveSpeedByTailBall(ball) * regained);
        }
    }

    private LFloat GetDriveSpeed(MarbleBallEntity head)
    {
        var sinceRollIn = m_StartTime - FightConfig.MarbleStartSpeedTime;
        if (sinceRollIn <= LFloat.zero)
            return FightConfig.MarbleStartSpeed;
        // The fail speed applies only after the roll-in and its easing are over.
        if (sinceRollIn > FightConfig.MarbleStartEaseTime)
            return BallReachEnd ? FightConfig.MarbleFailSpeed : GetMoveSpeedByTailBall(head);
        var spent = LMath.EaseEvaluate(FightConfig.MarbleStartEase, sinceRollIn, FightConfig.MarbleStartEaseTime);
        // Blends from the start speed down to the move speed: with 12 and 2, an ease value of 0.75
        // leaves a quarter of the surplus 10, giving 4.5.
        var surplus = FightConfig.MarbleStartSpeed - FightConfig.MarbleMoveSpeed;
        return FightConfig.MarbleMoveSpeed + surplus * (LFloat.one - spent);
    }

    /// <summary>The chain slows down as its front nears the end.</summary>
    private LFloat GetMoveSpeedByTailBall(MarbleBallEntity ball)
    {
        // Measures the front of this ball's own segment, not of the segments beyond a gap. The
        // quarter mark is tested first, so a front past both marks gets the quarter speed.
        var progress = ball.GetSegmentEndBall().Distance / MaxDistance;
        if (progress >= FightConfig.MarbleQuarterSpeedDistance)
            return FightConfig.MarbleMoveSpeed / 4;
        return progress >= FightConfig.MarbleHalfSpeedDistance
            ? FightConfig.MarbleMoveSpeed / 2
            : FightConfig.MarbleMoveSpeed;
    }

    private void CheckConnect()
    {
        // SegmentHead shrinks during the loop, so the snapshot keeps i pointing at the same heads.
        using var heads = World.Snapshot(SegmentHead);
        // The bound shrinks with each join, so a further seam may have to wait for the next tick.
        for (var i = 0; i < SegmentHead.Count - 1; i++)
        {
            var tail = heads[i].GetSegmentEndBall();
            var nextHead = heads[i + 1];
            if (nextHead.Distance - tail.Distance > BallSpacing)
                continue;
            // Distances are left as they are; the next Move from behind sets the exact spacing. A
            // join without a pull, such as the driven segment reaching a resting one, causes no
            // knock and no match check.
            tail.LinkTo(nextHead);
            SegmentHead.Remove(nextHead);
            if (nextHead.IsPulledBack)
                Collide(heads[i], nextHead);
        }
        if (SegmentHead.Count != heads.Count)
            ResetSegmentIndex();
    }

    /// <summary>A segment that was pulled back knocks the one behind it, and may make a match at the seam.</summary>
    private void Collide(MarbleBallEntity rearHead, MarbleBallEntity frontHead)
    {
        rearHead.HitTime = LFloat.zero;
        // A longer pull knocks harder: 0.6 seconds at a ratio of 5 gives 3 a tick. BackTime must
        // be read before it is cleared, since Off is -1 and would turn the recoil into a push
        // forward.
        rearHead.HitSpeed = frontHead.BackTime * FightConfig.MarbleHitSpeedRatio;
        frontHead.BackTime = MarbleBallEntity.Off;
        CheckMatchList.Add(frontHead);
        m_CheckComboMatchList.Add(rearHead.SegmentIndex);
        AudioService.PlaySound(MarbleSoundDefine.BallConnect);
    }
}
