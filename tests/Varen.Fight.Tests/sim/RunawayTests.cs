/*
 * Feeds the fight extreme records and checks that it stops with a clear error or carries on,
 * instead of hanging or crashing. Each test fills a FightBuilder with a few records and then
 * starts the fight. Where the records cannot be played, AssertRunsAway expects an exception naming
 * the record to blame. Where they can, the test looks for a single logged error, and the last
 * tests strain the hash and the trace.
 */
namespace VarenClient.Tests;

/// <summary>The smallest records with which a fight once hung, filled the memory or crashed.</summary>
public sealed class RunawayTests
{
    private const int SkillId = 5;
    private const int EnemyId = 7;

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so records added by one case
    /// never reach another.
    /// </summary>
    private readonly FightBuilder m_Builder = new() { RecordsCalls = false };

    [Fact]
    public void Triggers_that_fan_out_end_the_fight()
    {
        // Each part triggers the next one twice, so the runs double at every link: part 4 would
        // run 8 times and part 60 would run 2 to the power of 59 times. Short records are thus
        // enough to keep a fight busy without end.
        const int length = 60;
        var chain = Enumerable
            .Range(1, length)
            .Select(id => new SkillPartInfo
            {
                TriggerType = id == 1 ? SkillTriggerType.Passive : SkillTriggerType.Part,
                ResultType = SkillResultType.NoResult,
                TriggerPartList = id == length ? [] : [id + 1, id + 1],
            });
        m_Builder.AddSkill(SkillId, [.. chain]);
        m_Builder.AddHero(SkillId);

        AssertRunsAway("SkillInfo 5");
    }

    [Theory]
    [InlineData(SkillResultType.CallEnemyAt, EnemyId, "EnemyInfo 7")]
    [InlineData(SkillResultType.CreateTerrAt, 1, "TerrInfo 1")]
    public void So_does_making_things_without_end(SkillResultType result, int id, string culprit)
    {
        var part = new SkillPartInfo
        {
            ResultType = result,
            ResultSelector = id,
            ResultValue = TerrEntity.Forever,
        };
        // One part is listed 20 times, so each use of the skill makes 20 things. None is large; it
        // is their number that grows.
        m_Builder.AddSkill(SkillId, [.. Enumerable.Repeat(part, 20)]);
        m_Builder.AddEnemy(EnemyId);
        m_Builder.AddHero(SkillId);
        m_Builder.Tuning.MapRollSpeedX = 0;

        AssertRunsAway(culprit);
    }

    [Theory]
    [InlineData("colliders", "TerrInfo 9")]
    [InlineData("boxes", "EnemyInfo 7")]
    [InlineData("actions", "EnemyInfo 7")]
    [InlineData("camera events", "CameraInfo 9")]
    public void So_does_making_a_few_huge_things(string what, string culprit)
    {
        const int huge = 100_000;
        var enemy = m_Builder.AddEnemy(EnemyId);
        var (action, stage) = (enemy.ActionInfoList[0], enemy.AiTypeList[0].AiStageList[0]);
        var part = new SkillPartInfo { ResultType = SkillResultType.CallEnemyAt, ResultSelector = EnemyId };
        // The default part calls enemy 7, which suits the cases that swell that enemy's own
        // records. The colliders case turns the part to terrain 9 instead, and the camera case
        // hangs camera 9 on the enemy's action.
        switch (what)
        {
            case "colliders":
                m_Builder.Add(new TerrInfo { TerrId = 9, ColliderInfoList = Many(new ColliderInfo()) });
                (part.ResultType, part.ResultSelector, part.ResultValue) = (SkillResultType.CreateTerrAt, 9, 60_000);
                break;
            case "boxes":
                enemy.ExtraBoundingBoxList = Many(new ExtraBoundingBox());
                break;
            case "actions":
                (stage.ActionList, action.ActionPartInfoList) = (Many(1), Many(new ActionPartInfo()));
                break;
            default:
                m_Builder.Add(
                    new CameraInfo { CameraId = 9, EventList = Many(new CameraEventInfo { ActiveDelay = huge }) }
                );
                action.ActionPartInfoList[0].CameraId = 9;
                break;
        }
        m_Builder.AddSkill(SkillId, part);
        m_Builder.AddHero(SkillId);

        // The limit is far lower than the usual 2000 ticks, because here a few things are already
        // too much and the fight has to notice early.
        AssertRunsAway(culprit, withinTicks: 100);

        static List<T> Many<T>(T entry) => [.. Enumerable.Repeat(entry, huge)];
    }

    [Fact]
    public void So_does_a_curve_of_countless_points()
    {
        var part = PlaceEnemy().ActionInfoList[0].ActionPartInfoList[0];
        part.MoveType = EnemyMoveType.ByBezier;
        // The points all coincide, so the cost lies in their number and not in the length of the
        // path.
        part.BezierPoint = [.. Enumerable.Repeat(LVector2.zero, 100_000)];

        AssertRunsAway("EnemyInfo 7");
    }

    /// <summary>
    /// The smallest long is tried as well because it has no positive counterpart, so simply
    /// changing its sign would not make it positive.
    /// </summary>
    [Theory]
    [InlineData(-5000)]
    [InlineData(long.MinValue)]
    public void An_enemy_draws_its_target_even_from_a_negative_reach(long reach)
    {
        var part = PlaceEnemy().ActionInfoList[0].ActionPartInfoList[0];
        part.MoveType = EnemyMoveType.ByTarget;
        part.Duration = 1000;
        part.RandomTarget = new LVector2(true, reach, 0);
        using var fight = m_Builder.Start();

        fight.Step();

        // The fight goes on after the bad reach: Step returns, and exactly one error is logged.
        Assert.Contains("negative", Assert.Single(fight.Errors));
    }

    [Fact]
    public void An_ai_player_draws_its_interval_even_from_bounds_the_wrong_way_round()
    {
        m_Builder.AddHero();
        m_Builder.AddHero(m_Builder.AddTeamB()).IsAi = true;
        // The lower bound, 2, is above the upper one, 1.
        m_Builder.Tuning.PvpAiOperateGap = new LVector2(2, 1);
        using var fight = m_Builder.Start();

        fight.Step(ticks: 2);

        Assert.Contains("wrong way round", Assert.Single(fight.Errors));
    }

    [Fact]
    public void A_long_line_of_enemies_that_follow_their_summoners_can_be_hashed()
    {
        m_Builder.AddEnemy(EnemyId);
        using var fight = m_Builder.Start();
        var last = fight.Spawn(EnemyId);
        for (var summoned = 0; summoned < 50_000; summoned++)
        {
            // Each new enemy follows the last, which is then destroyed. Only one is left in the
            // world at a time, as Single demands, yet behind it stretches a line of 50,000
            // followed enemies. A hash that called itself for each of them could exhaust the
            // stack, and .NET cannot catch that.
            fight.World.EnemySystem.CreateEnemy(EnemyId, LVector2.zero, followEnemy: last);
            last.DoDestroy();
            last = fight.All<EnemyEntity>().Single();
        }

        var hash = fight.Simulator.CalcHash();
        // Changing one value of the last enemy must change the hash, which shows that the enemy is
        // still covered and not skipped to save the depth.
        last.CurActionPartTime++;

        Assert.NotEqual(hash, fight.Simulator.CalcHash());
    }

    [Fact]
    public void A_trace_that_is_full_keeps_no_more_ticks()
    {
        using var folder = new TempFolder();
        using var fight = m_Builder.Start();
        // With so little room the first tick fills the trace, so the next two dumps must add no
        // tick.
        var trace = new DumpHelper(fight.Logic.ServiceContainer, fight.World) { Room = 1 };
        for (var tick = 0; tick < 3; tick++)
        {
            trace.DumpFrame();
            fight.Step();
        }

        trace.DumpAll(folder.Root, localPlayerId: 0);

        Assert.Single(
            File.ReadLines(folder.PathOf("All_0.txt")),
            line => line.StartsWith("Tick :", StringComparison.Ordinal)
        );
        // Two dumps find the trace full, but the error is logged only once.
        Assert.Contains("TraceLog", Assert.Single(fight.Errors));
    }

    /// <summary>
    /// Adds a rule that brings the enemy into the fight and returns its record, which the caller
    /// must alter before Start.
    /// </summary>
    private EnemyInfo PlaceEnemy()
    {
        m_Builder.TeamA.RuleList.Add(new() { RuleType = AdditionRuleType.ExtraEnemy, RuleValue1 = EnemyId });
        return m_Builder.AddEnemy(EnemyId);
    }

    /// <summary>
    /// Call this after all records are added, since it starts the fight itself. It fails if the
    /// ticks pass without a FightException, or if the message does not name the culprit, such as
    /// "EnemyInfo 7".
    /// </summary>
    private void AssertRunsAway(string culprit, int withinTicks = 2000)
    {
        using var fight = m_Builder.Start();

        var error = Assert.Throws<FightException>(() => fight.Step(withinTicks));

        Assert.Contains("run away", error.Message);
        Assert.Contains(culprit, error.Message);
    }
}
