/*
 * Checks how the autopilot plays against a rival hero: whether it goes to the rival's floor or
 * leaves it, when a prize comes first, and what fog and reversed controls change. The constructor
 * adds a second hero and tunes the probabilities to extremes, so that most outcomes are certain.
 * Face sets the scene and Decisions gathers the presses of thirty updates; the last test drives
 * the rival's own AI player instead.
 */
namespace VarenClient.Tests;

/// <summary>The autopilot's hero stands on the middle floor.</summary>
public class VersusAutopilotTests : AutopilotTestBase
{
    /// <summary>
    /// With these two values thirty tries agree on whether the rival is sought or avoided; a value
    /// between them, such as 50, lets both outcomes show up.
    /// </summary>
    private const int Always = 99;
    private const int Never = -1;

    private readonly FightHeroData m_RivalData;

    public VersusAutopilotTests()
    {
        Builder.AddHero();
        m_RivalData = Builder.AddHero(Builder.AddTeamB());
        AddUpperFloors();
        // Makes the enemies that the tests spawn count as prizes.
        Record.EnemyType = EnemyType.PvpProp;
        (Tuning.PvpSameFloorDistance, Tuning.PvpAiSearchPropDistance, Tuning.PvpAiGiveUpPropHp) = (50, 300, 2);
        (Tuning.PvpAiStrongHpRatio, Tuning.PvpAiWeakHpRatio) = (2, LFloat.half);
        (
            Tuning.PvpAiStrongSameFloorProbability,
            Tuning.PvpAiNormalSameFloorProbability,
            Tuning.PvpAiWeakSameFloorProbability
        ) = (Always, Always, Never);
    }

    private HeroEntity Rival => Fight.All<HeroEntity>()[1];

    private TeamData Own => Fight.World.HeroSystem.TeamDataDic[EntityTeam.A];

    /// <summary>
    /// The hero is at 500, so a rival at 550 is exactly PvpSameFloorDistance away and still counts
    /// as on the same floor: a seeker stays, and an avoider leaves either way.
    /// </summary>
    [Theory]
    [InlineData(Always, 800, "Up")]
    [InlineData(Always, 200, "Down")]
    [InlineData(Always, 550, "-")]
    [InlineData(Never, 800, "Down")]
    [InlineData(Never, 200, "Up")]
    [InlineData(Never, 550, "Down/Up")]
    public void It_seeks_or_avoids_the_rivals_floor(int seeks, int rivalY, string outcomes)
    {
        Tuning.PvpAiNormalSameFloorProbability = seeks;
        Face(rivalY);

        Assert.Equal(outcomes, Decisions());
    }

    /// <summary>
    /// The rival is above, so Up means seeking and Down avoiding. 1000 against 500 reaches the
    /// strong ratio of 2, 1000 against 501 falls short and is normal, and 500 against 1000 is
    /// exactly the weak ratio of a half. A running strong time overrides this, the hero's own
    /// before the rival's. A rival at 0 hit points is no target.
    /// </summary>
    [Theory]
    [InlineData(1000, 500, "", "Up")]
    [InlineData(1000, 501, "", "Down/Up")]
    [InlineData(500, 1000, "", "Down")]
    [InlineData(500, 1000, "AB", "Up")]
    [InlineData(1000, 500, "B", "Down")]
    [InlineData(1000, 0, "A", "-")]
    public void Strength_from_a_prize_counts_before_hit_points(int ownHp, int rivalHp, string strong, string outcomes)
    {
        Tuning.PvpAiNormalSameFloorProbability = 50;
        Face(800);
        (Fight.Hero.Attribute.CurHp, Rival.Attribute.CurHp) = (ownHp, rivalHp);
        foreach (var (team, data) in Fight.World.HeroSystem.TeamDataDic)
            data.AiStrongTime = strong.Contains(team.ToString(), StringComparison.Ordinal) ? 1 : 0;

        Assert.Equal(outcomes, Decisions());
    }

    /// <summary>
    /// Reach is measured in height alone, as the prize is 800 away along x. At 200 it is 300 below,
    /// just within reach; at 199 it is ignored and the rival above decides.
    /// </summary>
    [Theory]
    [InlineData(200, "Down")]
    [InlineData(450, "-")]
    [InlineData(199, "Up")]
    public void A_prize_within_reach_comes_before_the_rival(int prizeY, string outcomes)
    {
        Fight.Spawn(EnemyId, 0, prizeY);
        Face(800);

        Assert.Equal(outcomes, Decisions());
    }

    [Fact]
    public void It_takes_the_first_of_equal_prizes_and_keeps_it_until_the_counters_drift_apart()
    {
        var first = Fight.Spawn(EnemyId, 0, 200);
        Fight.Spawn(EnemyId, 0, 800);
        Face(MiddleFloor);
        Assert.Equal("Down", Decisions());

        // A loss of 2 equals PvpAiGiveUpPropHp and is tolerated. The third point exceeds it, and
        // the hero turns to the other prize.
        first.CurHpByTeamA -= 2;
        Assert.Equal("Down", Decisions());
        first.CurHpByTeamA -= 1;
        Assert.Equal("Up", Decisions());
    }

    [Theory]
    [InlineData(Always, "-")]
    [InlineData(Never, "Down/Up")]
    public void In_fog_it_stands_still_or_moves_blindly(int idle, string outcomes)
    {
        Tuning.PvpAiFogNoOperateProbability = idle;
        Face(800);
        Own.FogTime = 5;

        Assert.Equal(outcomes, Decisions());
    }

    /// <summary>
    /// The rival is above. An unfooled player presses Down, which the reversal turns into up; a
    /// fooled one presses Up as usual.
    /// </summary>
    [Theory]
    [InlineData(0, "Down")]
    [InlineData(100, "Up")]
    public void Under_reversed_controls_it_may_press_the_other_way(int fooled, string outcomes)
    {
        Tuning.PvpAiReverseOperateProbability = fooled;
        Face(800);
        Own.ReverseOperateTime = 5;

        Assert.Equal(outcomes, Decisions());
    }

    [Fact]
    public void With_every_rival_carried_off_it_gives_no_input()
    {
        Face(800);
        Rival.PositionBulletId = 77;

        Assert.Equal("-", Decisions());
    }

    [Fact]
    public void An_ai_player_draws_its_interval_and_its_mood_from_the_fight_and_presses_its_own_keys()
    {
        m_RivalData.IsAi = true;
        Tuning.PvpAiOperateGap = new LVector2(Share(90), Share(90));
        Fight.Hero.Transform.Pos.y = 800;
        var player = Fight.All<GamePlayer>()[1];

        // The query is lazy: the seven updates run only at ToList below, so the checks on the
        // input have to come after it. With a gap of three updates, the first, fourth and seventh
        // decide, each with two draws. The interval is drawn even though its bounds are equal.
        var draws = Enumerable.Range(0, 7).Select(_ => Fight.DrawsOf(() => player.DoUpdate(Share(30))));

        Assert.Equal([2, 0, 0, 2, 0, 0, 2], draws.ToList());
        Assert.True(player.Input.Up);
        Assert.False(Fight.World.AutoFightSystem.NeedCheckCollision());
    }

    private void Face(int rivalY)
    {
        // StandOn steps the fight, so the rival is moved only afterwards; at 550 it hangs in the
        // air and would fall.
        StandOn(MiddleFloor);
        Rival.Transform.Pos.y = rivalY;
        SwitchOn();
    }

    /// <summary>
    /// An update without a press would add "-" to the outcomes, so a lone "Up" means that each of
    /// the thirty updates pressed it.
    /// </summary>
    private string Decisions() => OutcomesOf(() => Assert.Equal(0, Fight.DrawsOf(() => Autopilot.DoUpdate(Share(30)))));
}
