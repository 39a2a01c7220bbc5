/*
 * Checks the air battle, in which each hero of the team is replaced by a plane that follows the
 * touch. The constructor prepares a level with one hero, and so one plane; tests that need a
 * second plane add a hero before they call Start. A test then steers with Hold or taps a skill
 * button, and reads the planes' positions, points or recorded casts. A tick lasts 30 ms, which
 * turns a speed of 1000 into 30 a tick.
 */
namespace VarenClient.Tests;

/// <summary>The planes start at (500, 500) and fly 30 a tick.</summary>
public sealed class AirBattleTests
{
    private const int Normal = 10,
        Passive = 11,
        Ultra = 12,
        Scrape = 13;

    /// <summary>
    /// xUnit creates the class anew for each test case, so changes to the builder do not reach
    /// other tests.
    /// </summary>
    private readonly FightBuilder m_Builder = new();

    public AirBattleTests()
    {
        m_Builder.Level.LevelSpecialMode = LevelSpecialMode.AirBattle;
        m_Builder.Tuning.BattlePlaneStartPos = new LVector2(500, 500);
        m_Builder.Tuning.BattlePlaneSpeed = 1000;
        m_Builder.Tuning.AirBattleInitMaxPoint = 2;
        m_Builder.AddListener(Normal, SkillTriggerType.AirBattleNormalSkill, selector: 2);
        m_Builder.AddListener(Passive, SkillTriggerType.Die);
        m_Builder.AddListener(Ultra, SkillTriggerType.AirBattleUltraSkill);
        m_Builder.AddListener(Scrape, SkillTriggerType.BattlePlaneHitCollider);
        m_Builder.TeamA.AssistSkill = new()
        {
            AssistSkill1 = Normal,
            AssistSkill2 = Passive,
            ExtraSkill = Ultra,
            StartAssistPoint = 9000,
        };
        m_Builder.AddHero(Scrape);
    }

    /// <summary>
    /// The first touch is 180 and 240 away, 300 in a straight line, so a tick covers a tenth of it:
    /// 18 and 24. The second is only about 22 away and is reached at once. Status follows the
    /// vertical move alone, which is why flying left counts as Standby. The far touch in the last
    /// row leaves the plane in place.
    /// </summary>
    [Theory]
    [InlineData(680, 740, 518, 524, BattlePlaneStatus.Up)]
    [InlineData(490, 480, 490, 480, BattlePlaneStatus.Down)]
    [InlineData(200, 500, 470, 500, BattlePlaneStatus.Standby)]
    [InlineData(4_000_000, 500, 500, 500, BattlePlaneStatus.Standby)]
    public void A_plane_flies_towards_the_touch_no_faster_than_its_speed(
        int touchX,
        int touchY,
        int x,
        int y,
        BattlePlaneStatus status
    )
    {
        using var fight = m_Builder.Start();

        Hold(fight, touchX, touchY, ticks: 1);

        Assert.Empty(fight.All<HeroEntity>());
        Assert.Equal((new LVector2(x, y), status), (Plane(fight).Transform.Pos, Plane(fight).Status));
    }

    [Fact]
    public void Limits_hold_a_plane_quietly_and_terrain_scrapes_it_each_tick_even_when_destroyed()
    {
        m_Builder.Ground.ColliderInfoList[0].AirBattleBoundType = AirBattleBoundType.BotBound;
        var ceiling = FightBuilder.Floor(600);
        ceiling.AirBattleBoundType = AirBattleBoundType.TopBound;
        m_Builder.Ground.ColliderInfoList.Add(ceiling);
        using var fight = m_Builder.Start();
        var casts = Plane(fight).RecordCasts();
        // Index 1 is the ceiling. Marked as destroyed, it must still stop the plane at 600 and
        // scrape it.
        fight.All<TerrEntity>()[0].ColliderExtraDataList[1].HasDestroy = true;
        fight.World.AirBattleSystem.SetHBound(new LVector2(450, 550));
        fight.World.AirBattleSystem.SetVBound(new LVector2(400, 900));

        Hold(fight, 0, 0, ticks: 10);
        // The set limits hold at 450 and 400, well above the ground at 200, so no terrain is
        // touched and nothing is cast.
        Assert.Equal(new LVector2(450, 400), Plane(fight).Transform.Pos);
        Assert.Empty(casts);

        Hold(fight, 2000, 2000, ticks: 10);
        Assert.Equal(new LVector2(550, 600), Plane(fight).Transform.Pos);
        // At 30 a tick the climb from 400 to 600 takes at least seven ticks, yet all ten ticks
        // cast, so scraping counts while the plane is still on its way.
        Assert.Equal(10, casts.Count);
        // The pair is the ceiling first and the ground second, without regard to the limits set
        // above.
        Assert.Equal(new LVector2(600, 200), fight.World.AirBattleSystem.GetColliderBound(Plane(fight).Transform.Pos));
    }

    [Fact]
    public void Each_plane_pays_for_its_normal_skills_and_only_the_first_earns()
    {
        m_Builder.AddHero();
        m_Builder.TeamA.RuleList.Add(new() { RuleType = AdditionRuleType.AirBattlePointRate, RuleValue1 = 50 });
        using var fight = m_Builder.Start();
        var casts = Plane(fight).RecordCasts();

        // Both planes start with 2000 points, as the maximum of 2 cuts the 9000 down. The passive
        // skill does not answer its button. The normal skill costs each plane 2000, leaving 0. The
        // 1000 earned then go to the first plane only, raised by 50 percent to 1500, which is too
        // little for another cast.
        fight.Tap(OperateType.AssistSkill2);
        fight.Tap(OperateType.AssistSkill1);
        fight.World.AirBattleSystem.AddPoint(1000);
        fight.Tap(OperateType.AssistSkill1);

        Assert.Equal([Normal], casts);
        Assert.Equal([1500, 0], fight.All<BattlePlaneEntity>().Select(plane => plane.Point.ToInt()));
    }

    [Fact]
    public void One_permission_allows_one_ultra_skill_among_all_planes()
    {
        m_Builder.AddHero();
        using var fight = m_Builder.Start();
        var casts = fight.All<BattlePlaneEntity>().ConvertAll(plane => plane.RecordCasts());

        // The first tap comes before the permission and does nothing. The second uses the
        // permission up on the first plane, so neither the other plane nor the third tap gets a
        // cast.
        fight.Tap(OperateType.ExtraSkill);
        fight.World.AirBattleSystem.SetCanUltra(true);
        fight.Tap(OperateType.ExtraSkill);
        fight.Tap(OperateType.ExtraSkill);

        Assert.Equal(
            [
                [Ultra],
                [],
            ],
            casts
        );
    }

    [Fact]
    public void After_victory_a_plane_obeys_for_a_while_and_then_flies_off()
    {
        m_Builder.Tuning.AirBattleVictoryWaitTime = 50;
        m_Builder.Tuning.AirBattleVictorySpeed = 2000;
        using var fight = m_Builder.Start();

        fight.World.AirBattleSystem.FightVictory();
        // The wait of 50 ms covers two ticks, in which the plane still follows the touch to 530
        // and 560. In the next three it ignores the touch at 590 and flies right by 60 a tick.
        Hold(fight, 500, 530, ticks: 1);
        Hold(fight, 500, 560, ticks: 1);
        Hold(fight, 500, 590, ticks: 3);

        Assert.Equal(new LVector2(500 + 3 * 60, 560), Plane(fight).Transform.Pos);
    }

    [Fact]
    public void The_fight_is_lost_with_the_last_plane()
    {
        m_Builder.AddHero();
        using var fight = m_Builder.Start();

        Plane(fight).DoDie();
        Assert.False(fight.World.ProcedureSystem.TeamAAllDead);

        // A dead plane is no longer listed, so the same expression now means the second plane.
        Plane(fight).DoDie();
        Assert.True(fight.World.ProcedureSystem.TeamAAllDead);
    }

    private static BattlePlaneEntity Plane(TestFight fight) => fight.All<BattlePlaneEntity>()[0];

    /// <summary>
    /// Presses again before each step, so that the plane has a current touch in every tick.
    /// </summary>
    private static void Hold(TestFight fight, int x, int y, int ticks)
    {
        for (var i = 0; i < ticks; i++)
        {
            fight.Press(OperateType.Pos, pos: new LVector2(x, y));
            fight.Step();
        }
    }
}
