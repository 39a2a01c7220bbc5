namespace VarenClient;

/// <summary>A marble: a link of the chain, a shot in flight, or a shot on its way into the chain.</summary>
public sealed partial class MarbleBallEntity : BaseEntity
{
    public readonly CBoundingBox BoundingBox = new();
    public MarbleBallColor BallColor;
    public MarbleBallStatus Status;
    public int SegmentIndex;

    /// <summary>Along the path, from the start hole.</summary>
    public LFloat Distance;

    /// <summary>The neighbour towards the start hole.</summary>
    public MarbleBallEntity? PreBall;

    /// <summary>The neighbour towards the path's end.</summary>
    public MarbleBallEntity? NextBall;

    /// <summary>On a segment's head: the seconds for which it has been pulled back, or <see cref="Off"/>.</summary>
    public LFloat BackTime = Off;

    /// <summary>On a segment's head: the seconds since a returning segment knocked it, or <see cref="Off"/>.</summary>
    public LFloat HitTime = Off;

    /// <summary>The distance per tick with which its recoil begins.</summary>
    public LFloat HitSpeed;

    public static LFloat Off => LFloat.negOne;

    public bool IsPulledBack => BackTime != Off;

    public bool IsRecoiling => HitTime != Off;

    public LFloat Radius => FightConfig.MarbleBallRadius;

    private MarbleSystem MarbleSystem => World.MarbleSystem;

    public override void DoAwake()
    {
        EntityType = EntityType.MarbleBall;
        HasView = true;
    }

    public override void DoStart()
    {
        PrefabName = FormattableString.Invariant($"ball_{(int)BallColor}");
        RegisterComponent(BoundingBox);
        base.DoStart();
        ResetBox();
        BoundingBox.TriggerEvent = BallHit;
    }

    public override void DoUpdate(LFloat deltaTime)
    {
        base.DoUpdate(deltaTime);
        if (Status == MarbleBallStatus.Bullet)
            Fly(deltaTime);
        else if (Status == MarbleBallStatus.Merge)
            Merge(deltaTime);
        else
            Transform.Pos = MarbleSystem.GetPosByDistance(Distance);
        AdvanceTimers(deltaTime);
    }

    public override void DoDie()
    {
        PreBall?.NextBall = null;
        NextBall?.PreBall = null;
        World.BulletSystem.CreateBulletBoxEffect(FightConfig.MarbleMatchBulletId, this, Transform.Pos);
        DoDestroy();
    }

    /// <summary>Moves this ball and all ahead of it. They close up to each other, but not to a merging ball.</summary>
    public void Move(LFloat distance)
    {
        var spacing = MarbleSystem.BallSpacing;
        for (var ball = this; ball is not null; ball = ball.NextBall)
        {
            ball.Distance = ball.PreBall is { Status: MarbleBallStatus.Normal } behind
                ? behind.Distance + spacing
                : ball.Distance + distance;
            if (ball.Distance < MarbleSystem.MaxDistance)
                continue;
            MarbleSystem.SetBallReachEnd();
            ball.DoDestroy();
        }
    }

    public bool InStartHole() => Distance < MarbleSystem.BallSpacing;

    public void LinkTo(MarbleBallEntity? next)
    {
        NextBall = next;
        next?.PreBall = this;
    }

    public void SetSegmentIndex(int index)
    {
        for (var ball = this; ball is not null; ball = ball.NextBall)
            ball.SegmentIndex = index;
    }

    public MarbleBallEntity GetSegmentEndBall()
    {
        var ball = this;
        while (ball.NextBall is not null)
            ball = ball.NextBall;
        return ball;
    }

    private void ResetBox()
    {
        BoundingBox.RemoveAllBox();
        BoundingBox.Group = Status == MarbleBallStatus.Bullet ? CollisionGroup.TeamBBullet : CollisionGroup.TeamABody;
        BoundingBox.AddBox(LVector2.zero, new LVector2(Radius, Radius));
    }

    private void AdvanceTimers(LFloat deltaTime)
    {
        if (IsPulledBack)
            BackTime += deltaTime;
        if (!IsRecoiling)
            return;
        HitTime += deltaTime;
        if (HitTime >= FightConfig.MarbleHitEaseTime + FightConfig.MarbleHitEndEaseTime)
            HitTime = Off;
    }
}
