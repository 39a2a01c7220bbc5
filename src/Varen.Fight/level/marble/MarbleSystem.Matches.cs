namespace VarenClient;

public sealed partial class MarbleSystem
{
    private const int SmallestMatch = 3;

    // The segments in which a join may carry a combo on.
    private readonly List<int> m_CheckComboMatchList = [];
    private int m_ContinuousMatchCount;
    private int m_ComboMatchCount;

    /// <summary>The balls around which the next pass looks for a match.</summary>
    public List<MarbleBallEntity> CheckMatchList { get; } = [];

    /// <summary>A shot has finished merging since the last pass.</summary>
    public bool NormalMerge { get; set; }

    public int CurScore { get; private set; }

    public int TargetScore => MarblePathInfo.TargetScore;

    /// <summary>No more balls come; clearing the rest wins.</summary>
    public bool ReachTargetScore { get; private set; }

    public void CheckComboEnd(int index)
    {
        if (!m_CheckComboMatchList.Contains(index))
            EndCombo();
    }

    private void CheckMatch()
    {
        var matched = false;
        var comboBefore = m_ComboMatchCount;
        foreach (var ball in CheckMatchList)
        {
            // An earlier match of this pass may have taken the ball along.
            if (!ball.IsDestroyed && TryMatch(ball))
                matched = true;
        }
        if (!matched && NormalMerge)
            m_ContinuousMatchCount = 0;
        NormalMerge = false;
        if (m_ComboMatchCount == comboBefore && m_CheckComboMatchList.Count > 0)
            EndCombo();
        CheckMatchList.Clear();
    }

    private void EndCombo()
    {
        m_ComboMatchCount = 0;
        m_CheckComboMatchList.Clear();
    }

    private bool TryMatch(MarbleBallEntity ball)
    {
        using var group = CollectGroup(ball, out var follower);
        if (group.Count < SmallestMatch)
            return false;
        var segment = ball.SegmentIndex;
        var headTaken = group.Contains(SegmentHead[segment]);
        foreach (var member in group)
            member.DoDie();
        if (m_CheckComboMatchList.Remove(segment))
            m_ComboMatchCount++;
        RegroupSegment(segment, headTaken, follower);
        AddScore(ball);
        CheckReDecideNextBall();
        return true;
    }

    /// <summary>The ball, then the row of its colour behind it, then the row ahead of it.</summary>
    /// <param name="follower">The next ball ahead, found by the links: while shots merge, distances are out of order.</param>
    private PooledList<MarbleBallEntity> CollectGroup(MarbleBallEntity ball, out MarbleBallEntity? follower)
    {
        var group = World.Rent<MarbleBallEntity>();
        group.Add(ball);
        for (var behind = ball.PreBall; behind?.BallColor == ball.BallColor; behind = behind.PreBall)
            group.Add(behind);
        for (follower = ball.NextBall; follower?.BallColor == ball.BallColor; follower = follower.NextBall)
            group.Add(follower);
        return group;
    }

    private void RegroupSegment(int segment, bool headTaken, MarbleBallEntity? follower)
    {
        if (follower is not null && headTaken)
        {
            SegmentHead[segment] = follower;
        }
        else if (follower is not null)
        {
            follower.HitSpeed = SegmentHead[segment].HitSpeed;
            follower.HitTime = SegmentHead[segment].HitTime;
            SegmentHead.Insert(segment + 1, follower);
        }
        else if (headTaken)
        {
            SegmentHead.RemoveAt(segment);
            m_MatchFirstSegment |= segment == 0;
        }
        ResetSegmentIndex();
    }

    private void AddScore(MarbleBallEntity checkBall)
    {
        var score = FightConfig.MarbleBaseScore + FightConfig.MarbleComboAddScore * m_ComboMatchCount;
        var streak = ++m_ContinuousMatchCount - FightConfig.MarbleContinuousStartCount;
        if (streak >= 0)
            score += FightConfig.MarbleContinuousStartScore + FightConfig.MarbleContinuousAddScore * streak;
        ViewService.MarbleAddScore(checkBall.Transform.Pos, score);
        AudioService.PlaySound(MarbleSoundDefine.BallMatch(m_ComboMatchCount));
        CurScore += score;
        if (ReachTargetScore || CurScore < TargetScore)
            return;
        ReachTargetScore = true;
        AudioService.PlaySound(MarbleSoundDefine.ReachTargetScore);
    }

    private void CheckReDecideNextBall()
    {
        using var colors = GetLiveBallColors();
        if (!colors.Contains(Shooter.NextBallColor))
            Shooter.DecideNextBall();
    }
}
