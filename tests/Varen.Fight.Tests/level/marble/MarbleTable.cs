using VarenClient.Curve;

namespace VarenClient.Tests;

/// <summary>A marble level on a straight path of 1000 along the x axis, with balls 40 apart that stand still.</summary>
internal sealed class MarbleTable
{
    // Indexed by colour.
    private const string Letters = "-RGBYP";

    public MarbleTable()
    {
        Builder.Level.LevelSpecialMode = LevelSpecialMode.Marble;
        Builder.SetEntries(1);
        Builder.Ground.MarblePathList = [Path];
        (Tuning.MarbleBallRadius, Tuning.MarbleBulletSpeed, Tuning.MarbleMergeTime) = (20, 1000, LFloat.FromRaw(150));
        (Tuning.MarbleStartWaitTime, Tuning.MarbleEndWaitTime) = (3, LFloat.FromRaw(300));
        (Tuning.MarbleBackSpeed, Tuning.MarbleBackEaseTime) = (10, LFloat.FromRaw(30));
        (Tuning.MarbleHalfSpeedDistance, Tuning.MarbleQuarterSpeedDistance) = (1, 1);
        (Tuning.MarbleBaseScore, Tuning.MarbleComboAddScore, Tuning.MarbleContinuousStartCount) = (10, 100, 1000);
        var effect = Builder.Add(new BulletInfo { BulletId = 1 }).BulletId;
        Tuning.MarbleStartBulletId = Tuning.MarbleFinishBulletId = Tuning.MarbleMatchBulletId = effect;
    }

    public FightBuilder Builder { get; } = new();

    public FightConfig Tuning => Builder.Tuning;

    public MarblePathInfo Path { get; } =
        new()
        {
            LCurveMath = LCurveMath.FromPoints([LVector2.zero, new LVector2(1000, 0)]),
            ShooterPos = new LVector2(400, -300),
            BallColorCount = 1,
            TargetScore = 100_000,
        };

    /// <summary>The fight just after its countdown. Unless the chain moves, one red ball waits in the start hole.</summary>
    public TestFight StartPlaying()
    {
        var fight = Builder.Start();
        fight.StepUntil(() => fight.World.MarbleSystem.StartWaitTime <= 0);
        return fight;
    }

    /// <summary>Lays a further segment ahead of the others, one ball for each letter.</summary>
    public static List<MarbleBallEntity> Lay(TestFight fight, int from, string colors)
    {
        var marble = fight.World.MarbleSystem;
        List<MarbleBallEntity> balls = [];
        foreach (var letter in colors)
        {
            var ball = fight.Logic.GameStateService.CreateEntity<MarbleBallEntity>();
            ball.BallColor = ColorOf(letter);
            ball.DoStart();
            (ball.Distance, ball.SegmentIndex) = (from + 40 * balls.Count, marble.SegmentHead.Count);
            balls.LastOrDefault()?.LinkTo(ball);
            balls.Add(ball);
        }
        marble.SegmentHead.Add(balls[0]);
        return balls;
    }

    /// <summary>Fires straight up at that x, and waits until the shot has merged or gone and the chain has settled.</summary>
    public static void Shoot(TestFight fight, char color, int x)
    {
        var shooter = fight.World.MarbleSystem.Shooter;
        (shooter.NextBallColor, shooter.Transform.Pos.x) = (ColorOf(color), x);
        fight.Press(OperateType.Deg, 90);
        fight.Step(200);
    }

    public static IEnumerable<MarbleBallEntity> Segment(MarbleBallEntity head)
    {
        for (var ball = head; ball is not null; ball = ball.NextBall)
            yield return ball;
    }

    /// <summary>The chain as letters, with a space for each gap.</summary>
    public static string Picture(TestFight fight) =>
        string.Join(
            ' ',
            fight.World.MarbleSystem.SegmentHead.Select(head =>
                string.Concat(Segment(head).Select(ball => Letters[(int)ball.BallColor]))
            )
        );

    private static MarbleBallColor ColorOf(char letter) => (MarbleBallColor)Letters.IndexOf(letter);
}
