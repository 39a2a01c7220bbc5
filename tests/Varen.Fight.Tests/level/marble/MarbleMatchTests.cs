/*
 * Checks what happens when balls meet: merging a shot, removing matches, pulling segments together
 * and keeping the links between balls whole. Lay puts a segment on the path, Shoot sends a ball at
 * a distance along it, and Picture writes the segments as colour letters with a space between
 * them. The leading R in the pictures is the chain that StartPlaying has begun. Some tests skip
 * the shot and put balls into CheckMatchList themselves, which the next step works through.
 */
using static VarenClient.Tests.MarbleTable;

namespace VarenClient.Tests;

public class MarbleMatchTests
{
    private readonly MarbleTable m_Table = new();

    // The segment starts at 400. Of two balls that a shot touches, the rear one counts.
    [Theory]
    [InlineData("GB", 'Y', 390, "R YGB")]
    [InlineData("GB", 'Y', 410, "R GYB")]
    [InlineData("GB", 'Y', 470, "R GBY")]
    [InlineData("GB", 'G', 410, "R GGB")]
    [InlineData("GB", 'Y', 700, "R GB")]
    [InlineData("GB", 'Y', 0, "R GB")]
    [InlineData("GGB", 'G', 410, "R B")]
    [InlineData("BGG", 'G', 470, "R B")]
    [InlineData("BGGY", 'G', 470, "R B Y")]
    [InlineData("GG", 'G', 390, "R")]
    [InlineData("BGGB", 'G', 470, "R BB")]
    public void A_shot_merges_on_its_side_of_the_ball_and_three_of_a_colour_vanish(
        string laid,
        char shot,
        int x,
        string after
    )
    {
        using var fight = m_Table.StartPlaying();
        Lay(fight, 400, laid);

        Shoot(fight, shot, x);

        Assert.Equal(after, Picture(fight));
        // Catches balls that are in no segment and so missing from the picture, such as a shot
        // that missed and was not removed.
        Assert.Equal(after.Count(char.IsLetter), fight.All<MarbleBallEntity>().Count);
        Assert.All(
            fight.All<MarbleBallEntity>().Where(ball => ball.PreBall is not null),
            ball => Assert.InRange((ball.Distance - ball.PreBall!.Distance).ToInt(), 30, 40)
        );
    }

    /// <summary>
    /// The shot makes GGG; then BB meets B and YY meets Y, leaving P. Each further join scores 100
    /// more and plays the next sound id.
    /// </summary>
    [Fact]
    public void Joins_that_match_again_make_a_combo_of_rising_scores_and_sounds()
    {
        using var fight = m_Table.StartPlaying();
        Lay(fight, 200, "YYBBGGBYP");

        Shoot(fight, 'G', 395);

        Assert.Equal("R P", Picture(fight));
        Assert.Equal([10, 110, 210], Scores(fight));
        Assert.Equal([16915, 16916, 16917], fight.Asked<int>(nameof(IAudioService.PlaySound)).Where(id => id >= 16915));
    }

    [Fact]
    public void A_streak_survives_a_miss_but_not_a_merge_without_a_match()
    {
        var tuning = m_Table.Tuning;
        (tuning.MarbleContinuousStartCount, tuning.MarbleContinuousStartScore, tuning.MarbleContinuousAddScore) = (
            2,
            5,
            1
        );
        using var fight = m_Table.StartPlaying();
        foreach (var (from, colors) in new[] { (100, "GG"), (300, "BB"), (500, "YY"), (700, "PP") })
            Lay(fight, from, colors);

        // The second match in a row earns 5 extra and the third 5 + 1, with the miss at 900 in
        // between. G at 770 joins the purple balls without a match, so the last match is back at
        // 10.
        foreach (var (color, x) in new[] { ('G', 110), ('B', 310), ('B', 900), ('Y', 510), ('G', 770), ('P', 710) })
            Shoot(fight, color, x);

        Assert.Equal([10, 15, 16, 10], Scores(fight));
    }

    /// <summary>
    /// The front segment is drawn back because the facing ends are both green. The easing time of
    /// 0.12 s is four ticks, so the recoil loses a quarter of its 12 each tick; 400 - 18 = 382.
    /// </summary>
    [Fact]
    public void A_returning_segment_knocks_the_one_behind_it_back()
    {
        (m_Table.Tuning.MarbleHitSpeedRatio, m_Table.Tuning.MarbleHitEaseTime) = (100, LFloat.FromRaw(120));
        using var fight = m_Table.StartPlaying();
        var rear = Lay(fight, 400, "BG")[0];
        Lay(fight, 520, "GY");

        fight.Step(20);

        // Pulled for 0.12 s, so the recoil starts at 12 and moves it by 9, 6 and 3.
        Assert.Equal(("R BGGY", new LFloat(382)), (Picture(fight), rear.Distance));
    }

    [Fact]
    public void Two_balls_of_one_row_that_are_tested_together_score_once()
    {
        using var fight = m_Table.StartPlaying();
        var balls = Lay(fight, 400, "BGGGGGY");
        // All three belong to the same run of five. The first test removes it, so the other two
        // entries then refer to balls that are gone. Five balls score 10, just as three do.
        fight.World.MarbleSystem.CheckMatchList.AddRange(balls[3], balls[1], balls[5]);

        fight.Step();

        Assert.Equal(("R B Y", 10), (Picture(fight), fight.World.MarbleSystem.CurScore));
    }

    [Fact]
    public void A_match_splits_the_chain_after_its_last_ball_even_when_two_share_a_slot()
    {
        using var fight = m_Table.StartPlaying();
        var balls = Lay(fight, 400, "BGGGY");
        // With equal distances the last ball of the run can only be told by the links. Choosing it
        // by distance could take balls[2] and cut the chain in the wrong place.
        balls[2].Distance = balls[3].Distance;
        fight.World.MarbleSystem.CheckMatchList.Add(balls[1]);

        fight.Step();

        Assert.Equal("R B Y", Picture(fight));
    }

    [Fact]
    public void A_segment_whose_pull_has_lost_its_end_stops_at_the_start_hole_and_rolls_on()
    {
        (m_Table.Path.TargetScore, m_Table.Tuning.MarbleMoveSpeed) = (1, 2);
        using var fight = m_Table.StartPlaying();
        var marble = fight.World.MarbleSystem;
        fight.StepUntil(() => Picture(fight) == "RRR");
        Lay(fight, 600, "RB");

        // The red balls that the laid segment is drawn towards vanish. Their match also reaches
        // the target score of 1, so no new ball is fed in and RB stays alone on the path.
        marble.CheckMatchList.Add(marble.SegmentHead[0]);
        fight.Step(100);

        Assert.Equal("RB", Picture(fight));
        // A segment that was not stopped at the start would have a distance below zero, and one
        // that stayed there would still be at 0.
        Assert.InRange(marble.SegmentHead[0].Distance.ToInt(), 1, 100);
    }

    [Fact]
    public void The_shooter_gives_up_a_colour_that_has_left_the_path()
    {
        using var fight = m_Table.StartPlaying();
        fight.World.MarbleSystem.CheckMatchList.Add(Lay(fight, 400, "GGG")[0]);
        // Set by hand to the colour that is about to disappear; only red is left on the path after
        // the match.
        fight.World.MarbleSystem.Shooter.NextBallColor = MarbleBallColor.Green;

        fight.Step();

        Assert.Equal(MarbleBallColor.Red, fight.World.MarbleSystem.Shooter.NextBallColor);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Under_a_hail_of_shots_every_ball_stays_in_exactly_one_segment(int seed)
    {
        (m_Table.Path.BallColorCount, m_Table.Builder.Setup.RandomSeed) = (2, (ulong)seed);
        (m_Table.Tuning.MarbleMoveSpeed, m_Table.Tuning.MarbleFailSpeed) = (6, 30);
        (m_Table.Tuning.MarbleHitSpeedRatio, m_Table.Tuning.MarbleHitEaseTime) = (20, LFloat.half);
        using var fight = m_Table.StartPlaying();
        var marble = fight.World.MarbleSystem;
        // The aim has its own generator, so it takes no draws from the fight.
        var aim = new Random(seed);

        for (var tick = 0; tick < 3000 && !marble.BallReachEnd; tick++)
        {
            // Walks every segment from its head. A lost ball is missing from the list and a shared
            // one appears twice, so both break the comparison. Take ends the walk if the links
            // ever form a ring.
            var chain = marble.SegmentHead.SelectMany(Segment).Take(1000).OrderBy(ball => ball.EntityId);
            Assert.Equal(marble.MarbleBallEntities.Where(ball => ball.Status != MarbleBallStatus.Bullet), chain);
            // Seed 1 shoots every tick, seed 4 about every fourth, so the seeds also vary how
            // dense the hail is.
            if (aim.Next(seed) == 0)
                fight.Press(OperateType.Deg, aim.Next(100, 145));
            fight.Step();
        }
        // Guards against an empty pass in which no shot ever made a match.
        Assert.True(marble.CurScore > 0);
    }

    /// <summary>
    /// The score is the second argument of each recorded call, and the calls come in the order they
    /// were made.
    /// </summary>
    private static IEnumerable<int> Scores(TestFight fight) =>
        fight.Host.CallsTo(nameof(IViewService.MarbleAddScore)).Select(args => (int)args[1]!);
}
