/*
 * Covers the prizes that drop in a fight between two teams: when waves come, what they hold, which
 * paths the prizes take and who wins them. The constructor sets up one hero for each team, three
 * prizes and the path rules; a test adds its wave list before it first touches Fight.
 */
namespace VarenClient.Tests;

public class PrizeTests : EnemyTestBase
{
    public PrizeTests()
    {
        Builder.AddHero();
        Builder.AddHero(Builder.AddTeamB());
        Builder.EnemyStats.BaseHp = 2;
        Record.EnemyType = EnemyType.PvpProp;
        // The list is complete before it is assigned, so Stage still reads the old first AI type.
        // The four new types share that one stage object.
        Record.AiTypeList =
        [
            .. Enumerable.Range(0, 4).Select(id => new AiTypeInfo { AiTypeId = id, AiStageList = [Stage] }),
        ];
        Tuning.PvpPropEnemyId = EnemyId;
        Tuning.PvpPropInfoList =
        [
            .. Enumerable
                .Range(1, 3)
                .Select(id => new PvpPropInfo
                {
                    Id = id,
                    Prefab = $"prize{id}",
                    AiStrongTime = 5,
                }),
        ];
        // The rules go by the size of the wave: one prize takes path 0, three share paths 1 to 3.
        // Two prizes find only path 1 and four find no rule, which is why such waves are refused
        // below.
        Tuning.PvpPropAiRuleList =
        [
            new() { AiGroupList = ["0"] },
            new() { AiGroupList = ["1"] },
            new() { AiGroupList = ["1|2|3"] },
        ];
    }

    private FightConfig Tuning => Builder.Tuning;

    [Fact]
    public void Waves_drop_on_their_timer_in_a_cycle_with_a_stand_in_for_a_once_only_prize()
    {
        (Tuning.PvpPropFirstTime, Tuning.PvpPropGapTime) = (Share(60), Share(30));
        (Tuning.PvpPropOnlyOnce, Tuning.PvpPropOnceReplace) = ([1], [3]);
        Tuning.PvpPropRuleList = [new() { PropGroupList = ["1", "2"] }];

        // The first drop comes in tick 3, once 0.06 s have passed, and later ones two ticks apart.
        // The third wave is group "1" again, and prize 3 stands in for the spent prize 1.
        Assert.Equal([0, 0, 1, 1, 2, 2, 3], Trace(7, () => Enemies.GetPvpProp().Count));
        Assert.Equal(["prize1", "prize2", "prize3"], Enemies.GetPvpProp().Select(prize => prize.PrefabName));
    }

    [Fact]
    public void The_prizes_of_a_wave_take_different_paths()
    {
        Tuning.PvpPropRuleList = [new() { PropGroupList = ["1|1|2"] }];

        // The third prize has only one path left, so two draws are enough.
        Assert.Equal(2, Fight.DrawsOf(() => Enemies.DoUpdate(Share(30))));
        Assert.Equal([1, 2, 3], Enemies.GetPvpProp().Select(prize => prize.AiTypeId).Order());
    }

    [Theory]
    [InlineData("1|2")]
    [InlineData("1|1|1|1")]
    [InlineData("9")]
    public void A_wave_too_large_or_unknown_is_logged_and_the_next_one_drops(string wave)
    {
        Tuning.PvpPropRuleList = [new() { PropGroupList = [wave, "3"] }];

        Fight.Step(2);

        Assert.Single(Fight.Errors);
        Assert.Equal(3, Assert.Single(Enemies.GetPvpProp()).PvpPropInfoId);
    }

    /// <summary>
    /// A hit counts as one whatever its damage, and a team needs two of its own: one from each side
    /// wins nothing. The winner is settled in CheckPvpPropDie, after both teams have hit, so 2
    /// against 2 is a tie that costs one draw.
    /// </summary>
    [Theory]
    [InlineData(1, 1, "", 0)]
    [InlineData(2, 1, "A", 0)]
    [InlineData(0, 2, "B", 0)]
    [InlineData(2, 2, "[AB]", 1)]
    public void A_prize_goes_to_the_team_that_lands_its_hits_first_and_a_tie_is_drawn(
        int hitsOfA,
        int hitsOfB,
        string winner,
        int draws
    )
    {
        Enemies.CreatePvpPropEnemy(0, 1);
        Fight.Step();
        var prize = Enemies.GetPvpProp()[0];
        foreach (var hero in Fight.All<HeroEntity>())
        {
            for (var i = 0; i < (hero.EntityTeam == EntityTeam.A ? hitsOfA : hitsOfB); i++)
                Hit(prize, 1000, by: hero);
        }

        Assert.Equal(draws, Fight.DrawsOf(prize.CheckPvpPropDie));

        var strong = Fight.World.HeroSystem.TeamDataDic.Where(team => team.Value.AiStrongTime == new LFloat(5));
        Assert.Matches($"^{winner}$", string.Concat(strong.Select(team => team.Key)));
        Assert.Equal(winner != "", prize.IsDead);
    }
}
