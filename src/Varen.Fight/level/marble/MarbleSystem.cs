/*
 * Runs a marble level from countdown to outcome. DoStart checks the terrain, takes its first path
 * and places the shooter; DoUpdate then makes one pass per tick through countdown, chain movement,
 * joins, matches and the end check, and updates the shooter and the balls last. Matches raise the
 * score, and once ReachTargetScore is set and no ball of status Normal is left, CheckGameEnd
 * starts a sweep of effects along the path that ends in victory. SetBallReachEnd leads to defeat
 * instead, as soon as the chain is gone. After either outcome DoUpdate does nothing more.
 */
namespace VarenClient;

/// <summary>The marble-chain mode: a chain of balls rolls along a path, and shots make rows of one colour vanish.</summary>
public sealed partial class MarbleSystem : BaseSystem
{
    private const int MuzzleDistance = 90;

    // The start effect has swept the path this many seconds before the countdown ends.
    private static readonly LFloat StartSweepLead = LFloat.FromRaw(1500);

    private bool m_ClearAllBall;
    /// <summary>
    /// Where on the path the next sweep effect appears. The opening sweep and the victory sweep
    /// share it, so it must go back to zero between them.
    /// </summary>
    private LFloat m_EffectDistance;

    /// <summary>Set in a marble level only.</summary>
    public MarblePathInfo MarblePathInfo { get; private set; } = null!;

    /// <inheritdoc cref="MarblePathInfo"/>
    public MarbleShooterEntity Shooter { get; private set; } = null!;

    public LFloat StartWaitTime { get; private set; }

    public LFloat EndWaitTime { get; private set; }

    public bool BallReachEnd { get; private set; }

    public bool GameVictory { get; private set; }

    public bool GameDefeat { get; private set; }

    public LFloat MaxDistance => MarblePathInfo.LCurveMath.CachedLength;

    /// <summary>The distance between neighbours in the chain.</summary>
    public LFloat BallSpacing => FightConfig.MarbleBallRadius * 2;

    /// <summary>The live list, in creation order.</summary>
    public List<MarbleBallEntity> MarbleBallEntities => GameStateService.GetEntities<MarbleBallEntity>();

    /// <summary>
    /// In other levels DoStart leaves MarblePathInfo and Shooter null, so DoUpdate has to test this
    /// before touching them.
    /// </summary>
    private bool IsMarbleLevel => World.LevelSystem.Info.LevelSpecialMode == LevelSpecialMode.Marble;

    public override void DoStart()
    {
        if (!IsMarbleLevel)
            return;
        var terrInfo = World.LevelSystem.TerrEntities[0].TerrInfo;
        CheckPlayable(terrInfo, FightConfig);
        MarblePathInfo = terrInfo.MarblePathList[0];
        StartWaitTime = FightConfig.MarbleStartWaitTime;
        AudioService.PlaySound(MarbleSoundDefine.StartEffect);
        Shooter = GameStateService.CreateEntity<MarbleShooterEntity>();
        Shooter.Transform.Pos = MarblePathInfo.ShooterPos;
        Shooter.DoStart();
    }

    public override void DoUpdate(LFloat deltaTime)
    {
        if (!IsMarbleLevel || GameVictory || GameDefeat)
            return;
        // The countdown comes before the InGaming test, so the chain already rolls in the tick
        // that brings it down to one second. Matching comes before the end check, so a target
        // score reached in this tick counts at once.
        CheckCreateFirstBall();
        CheckStartWait(deltaTime);
        if (InGaming())
        {
            CheckBack();
            CheckMove(deltaTime);
        }
        CheckConnect();
        CheckMatch();
        CheckGameEnd(deltaTime);
        Shooter.DoUpdate(deltaTime);
        World.UpdateEntities<MarbleBallEntity>(deltaTime);
    }

    /// <exception cref="FightException">A marble level that starts on this terrain could not be won.</exception>
    public static void CheckPlayable(TerrInfo terrInfo, FightConfig tuning)
    {
        // The list pattern also fails on a null or empty list, which makes reading element 0 in
        // DoStart valid after this check.
        if (terrInfo.MarblePathList is not [var path, ..] || path.LCurveMath.CachedLength <= LFloat.zero)
            throw new FightException($"terrain {terrInfo.TerrId}: MarblePathList: a marble level needs a path");
        if (path.BallColorCount < 1)
            throw new FightException($"terrain {terrInfo.TerrId}: MarblePathList[0].BallColorCount must be at least 1");
        // The victory sweep advances by BallSpacing; with a radius of zero it would never pass the
        // end of the path, and the level would never finish.
        if (tuning.MarbleBallRadius <= LFloat.zero)
            throw new FightException("FightConfig.MarbleBallRadius must be above 0");
        // CheckStartWait divides the path by the ticks between these two times. Equal times would
        // give a division by zero, and a shorter wait a sweep that runs backwards.
        if (tuning.MarbleStartWaitTime <= StartSweepLead)
            throw new FightException($"FightConfig.MarbleStartWaitTime must be above {StartSweepLead}");
        if (tuning.MarbleEndWaitTime <= LFloat.zero)
            throw new FightException("FightConfig.MarbleEndWaitTime must be above 0");
    }

    /// <summary>The chain rolls from the last second of the countdown until it has been cleared.</summary>
    public bool InGaming() => !m_ClearAllBall && StartWaitTime <= LFloat.one;

    public LVector2 GetPosByDistance(LFloat distance) => MarblePathInfo.LCurveMath.CalcByDistance(distance);

    /// <summary>Turns the shooter while the player aims. It is no input, and nothing in the fight reads it.</summary>
    public void UpdateShooterDeg(LFloat deg) => Shooter.Transform.Deg = deg;

    public MarbleBallEntity CreateBulletBall(MarbleBallColor color, LFloat deg)
    {
        // The status Bullet keeps a flying shot out of GetLiveBallColors and HasChainBall.
        var ball = NewBall(color, MarbleBallStatus.Bullet);
        ball.Transform.Deg = deg;
        ball.Transform.Pos = Shooter.Transform.Pos + ball.Heading * MuzzleDistance;
        ball.DoStart();
        AudioService.PlaySound(MarbleSoundDefine.CreateBull);
        return ball;
    }

    /// <summary>The colours on the path, in the order of their oldest balls.</summary>
    public PooledList<MarbleBallColor> GetLiveBallColors()
    {
        // The list is rented, so the caller must dispose of it. Balls of red, blue and red give
        // red, blue.
        var colors = World.Rent<MarbleBallColor>();
        foreach (var ball in MarbleBallEntities)
        {
            if (ball.Status != MarbleBallStatus.Bullet && !colors.Contains(ball.BallColor))
                colors.Add(ball.BallColor);
        }
        return colors;
    }

    public void SetBallReachEnd()
    {
        if (!BallReachEnd)
            Shooter.EntityView?.PlaySound(MarbleSoundDefine.DefeatMove);
        BallReachEnd = true;
    }

    /// <summary>
    /// Sets colour and status only; the caller still has to place the ball and call its DoStart.
    /// </summary>
    private MarbleBallEntity NewBall(MarbleBallColor color, MarbleBallStatus status)
    {
        var ball = GameStateService.CreateEntity<MarbleBallEntity>();
        ball.BallColor = color;
        ball.Status = status;
        return ball;
    }

    private void CheckStartWait(LFloat deltaTime)
    {
        if (StartWaitTime <= LFloat.zero)
            return;
        StartWaitTime -= deltaTime;
        // Reached once: the early return above ends this method's work from the next tick on.
        if (StartWaitTime <= LFloat.zero)
            Shooter.DecideNextBall();
        if (m_EffectDistance <= MaxDistance)
        {
            // With 2 seconds between wait and lead and ticks of 0.05 seconds this gives 40 ticks,
            // so a path of 4000 is swept in steps of 100.
            var sweepTicks = (FightConfig.MarbleStartWaitTime - StartSweepLead) / deltaTime;
            Sweep(FightConfig.MarbleStartBulletId, MaxDistance / sweepTicks);
        }
    }

    private void CheckGameEnd(LFloat deltaTime)
    {
        if (ReachTargetScore && !m_ClearAllBall && !HasChainBall())
        {
            m_ClearAllBall = true;
            // The opening sweep left this beyond MaxDistance. Without the reset Celebrate would
            // skip its sweep and, with EndWaitTime still zero, declare victory at once.
            m_EffectDistance = LFloat.zero;
            Shooter.EntityView?.PlaySound(MarbleSoundDefine.VictoryEffect);
        }
        if (m_ClearAllBall)
            Celebrate(deltaTime);
        // Even after the target score: a chain that ran off the path was not cleared.
        if (BallReachEnd && !HasChainBall())
        {
            GameDefeat = true;
            Shooter.EntityView?.StopAllSound();
        }
    }

    /// <summary>
    /// Places one effect per tick, whatever the tick's length, then waits out EndWaitTime. On a
    /// path of 100 with a spacing of 40 the effects stand at 0, 40 and 80; the third step moves the
    /// distance to 120, which starts the wait in that same tick.
    /// </summary>
    private void Celebrate(LFloat deltaTime)
    {
        if (m_EffectDistance <= MaxDistance)
        {
            Sweep(FightConfig.MarbleFinishBulletId, BallSpacing);
            if (m_EffectDistance <= MaxDistance)
                return;
            EndWaitTime = FightConfig.MarbleEndWaitTime;
        }
        EndWaitTime -= deltaTime;
        if (EndWaitTime > LFloat.zero)
            return;
        GameVictory = true;
        Shooter.EntityView?.StopAllSound();
    }

    private void Sweep(int bulletId, LFloat step)
    {
        World.BulletSystem.CreateBulletBoxEffect(bulletId, Shooter, GetPosByDistance(m_EffectDistance));
        m_EffectDistance += step;
    }

    /// <summary>
    /// Counts status Normal only, so a shot still in flight delays neither victory nor defeat.
    /// </summary>
    private bool HasChainBall() => MarbleBallEntities.Exists(static ball => ball.Status == MarbleBallStatus.Normal);
}
