/*
 * Checks the course of a marble game from the first ball to its win or loss, and the settings that
 * a level must have. MarbleTable supplies a builder with a path and tuning, which the tests adjust
 * before the fight starts. Some tests start the fight plainly to watch the opening; others use
 * StartPlaying to begin with the game already running. The lists returned by All are read again
 * while the fight goes on, so they follow the balls as these come and go.
 */
namespace VarenClient.Tests;

public class MarbleGameTests
{
    private readonly MarbleTable m_Table = new();

    [Fact]
    public void The_chain_starts_a_second_before_the_shooter_may_fire()
    {
        using var fight = m_Table.Builder.Start();
        var balls = fight.All<MarbleBallEntity>();

        // 68 ticks and then 32 make 100, or 3 s; the chain comes in the first tick after 2 s.
        Assert.Equal(68, fight.StepUntil(() => balls.Count > 0));
        var ticksToFirstShot = fight.StepUntil(() =>
        {
            // Pressed again at each check, so that a press is waiting in the first tick in which
            // the shooter may fire.
            fight.Press(OperateType.Deg, 0);
            return balls.Count > 1;
        });

        Assert.Equal(32, ticksToFirstShot);
        Assert.Equal(new LVector2(400 + 90 + 30, -300), balls[1].Transform.Pos);
    }

    [Fact]
    public void An_untouched_chain_rolls_in_slows_near_the_end_runs_off_and_loses()
    {
        var tuning = m_Table.Tuning;
        (tuning.MarbleStartSpeed, tuning.MarbleStartSpeedTime, tuning.MarbleStartEaseTime) = (
            16,
            LFloat.FromRaw(300),
            LFloat.FromRaw(60)
        );
        (tuning.MarbleMoveSpeed, tuning.MarbleFailSpeed) = (8, 20);
        (tuning.MarbleHalfSpeedDistance, tuning.MarbleQuarterSpeedDistance) = (LFloat.half, LFloat.FromRaw(800));
        using var fight = m_Table.Builder.Start();
        var marble = fight.World.MarbleSystem;

        List<int> speeds = [];
        // The tick bound keeps a chain that never reaches its end from hanging the test.
        while (fight.Simulator.IsSimulating && fight.World.Tick < 1000)
        {
            var (head, before) = (marble.SegmentHead.FirstOrDefault(), marble.SegmentHead.FirstOrDefault()?.Distance);
            fight.Step();
            // In the tick in which a ball is fed in, the old head is put at its distance instead.
            if (head is { PreBall: null, IsDestroyed: false })
                speeds.Add(head.Distance - before!.Value);
        }

        // Speeds are per tick. 12 is the step halfway through the easing from 16 to 8 and is left
        // out. Distinct keeps the order of first appearance, so this also proves the sequence:
        // start, normal, half, quarter, run-off.
        Assert.Equal([16, 8, 4, 2, 20], speeds.Where(speed => speed != 12).Distinct());
        Assert.Equal(2, fight.World.ProcedureSystem.VictoryTeam);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 2)]
    public void After_the_target_score_the_rest_of_the_chain_must_still_be_cleared(bool keepsShooting, int winner)
    {
        (m_Table.Tuning.MarbleMoveSpeed, m_Table.Tuning.MarbleFailSpeed, m_Table.Path.TargetScore) = (8, 20, 10);
        using var fight = m_Table.StartPlaying();
        var marble = fight.World.MarbleSystem;
        fight.Step(10);
        // Laid balls are not tested for a match by themselves; listing one of them makes the next
        // tick do it. The match scores 10, which is exactly the target.
        marble.CheckMatchList.Add(MarbleTable.Lay(fight, 800, "GGG")[0]);
        fight.Step();
        Assert.True(marble.ReachTargetScore);

        // The rear of the chain leaves the start behind, which shows that no more balls are fed
        // in. Reaching the score has not ended the fight: the remaining balls are either shot away
        // or run off and lose it.
        fight.StepUntil(() => marble.SegmentHead[0].Distance > 100);
        if (keepsShooting)
            fight.Press(OperateType.Deg, 90);
        fight.StepUntil(() => !fight.Simulator.IsSimulating);

        Assert.Equal(winner, fight.World.ProcedureSystem.VictoryTeam);
    }

    /// <summary>
    /// At 100 percent one draw settles a ball. At 0 the first draw fails and a second picks the
    /// colour, so ten balls cost 20 draws. The count is exact only while nothing else in the fight
    /// draws.
    /// </summary>
    [Theory]
    [InlineData(100, 1)]
    [InlineData(0, 2)]
    public void A_chain_ball_rolls_for_the_same_colour_and_draws_another_only_when_that_fails(
        int chance,
        int drawsPerBall
    )
    {
        (m_Table.Path.SameColorProbability, m_Table.Path.BallColorCount, m_Table.Tuning.MarbleMoveSpeed) = (
            chance,
            4,
            8
        );
        using var fight = m_Table.StartPlaying();
        var balls = fight.All<MarbleBallEntity>();
        // Balls that StartPlaying brought in are left out of the count.
        var before = balls.Count;

        var draws = fight.DrawsOf(() => fight.StepUntil(() => balls.Count == before + 10));

        Assert.Equal(10 * drawsPerBall, draws);
        Assert.Equal(chance == 100, balls.DistinctBy(ball => ball.BallColor).Count() == 1);
    }

    [Fact]
    public void A_shot_ignores_what_is_no_ball()
    {
        using var fight = m_Table.StartPlaying();
        var shot = fight.World.MarbleSystem.CreateBulletBall(MarbleBallColor.Red, 0);

        shot.BallHit(fight.World.MarbleSystem.Shooter);

        Assert.Equal(MarbleBallStatus.Bullet, shot.Status);
    }

    /// <summary>
    /// Each case spoils one setting of a fresh table, so the field named in the message can only
    /// come from that setting. The start wait is refused at 1.5 s already, not just at zero.
    /// </summary>
    [Fact]
    public void A_level_that_cannot_be_won_is_refused()
    {
        AssertRefused("MarblePathList", table => table.Builder.Ground.MarblePathList = []);
        AssertRefused("BallColorCount", table => table.Path.BallColorCount = 0);
        AssertRefused("MarbleBallRadius", table => table.Tuning.MarbleBallRadius = 0);
        AssertRefused("MarbleStartWaitTime", table => table.Tuning.MarbleStartWaitTime = LFloat.FromRaw(1500));
        AssertRefused("MarbleEndWaitTime", table => table.Tuning.MarbleEndWaitTime = 0);

        static void AssertRefused(string field, Action<MarbleTable> spoil)
        {
            var table = new MarbleTable();
            spoil(table);
            using var fight = table.Builder.Load();
            Assert.Contains(field, Assert.Throws<FightException>(fight.Simulator.StartSimulate).Message);
        }
    }
}
