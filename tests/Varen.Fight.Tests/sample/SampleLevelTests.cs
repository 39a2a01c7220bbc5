/*
 * Plays the sample's levels over many seeds and checks who wins and what comes up on the way. In
 * the main test the autopilot and SmallPlayers play together, while a list of sights shrinks as
 * each is seen. Other tests expect a weakened team or an idle player to lose. The last one sets up
 * a prize balloon by hand and checks which crew its skill hinders.
 */
namespace VarenClient.Tests;

public sealed class SampleLevelTests
{
    private const int Seeds = 10;

    // A fight that nobody plays is over in tens of milliseconds, so waiting is tried on many more seeds than playing.
    private const int IdleSeeds = 50;
    private const int TeamA = 1;
    private const int TeamB = 2;

    /// <summary>
    /// The two optional numbers bound the wins out of ten seeds. A level that leaves them out must
    /// win 8 to 10; level 5 must win 3 to 8, so winning too often fails as well.
    /// </summary>
    [Theory]
    [InlineData(1, "top floor, coins, loot, rush, ultra, assist skill, hurt hero, burning enemy")]
    [InlineData(2, "assist hero, moving floor, rope, swimming, ride, flight")]
    [InlineData(3, "fight show, sub-enemy, weak point, last stage, berserk")]
    [InlineData(4, "gliding, coins")]
    [InlineData(5, "fog, reversed controls, cannonball, swaying ship, rival on the move, assist skill", 3, 8)]
    [InlineData(6, "pulled-back marbles, recoil")]
    [InlineData(7, "ride, coins, camel combo, camel rush")]
    [InlineData(8, "rockets, thunder beam, full charges, flagship's fury")]
    public void Good_play_wins_and_meets_what_the_level_has_to_show(
        int level,
        string sights,
        int fewestWins = Seeds - 2,
        int mostWins = Seeds
    )
    {
        using var errors = new LoggedErrors();
        // The list is shared by all seeds, so a sight has to turn up in just one of the ten
        // fights.
        var unseen = sights.Split(", ").ToList();
        var wins = 0;
        for (var seed = 1; seed <= Seeds; seed++)
        {
            using var fight = SampleContent.Autopilot(level, seed);
            Course.Of(
                fight,
                beforeTick: () =>
                {
                    // Sights are looked for before every tick, since some last only briefly. What
                    // the last tick of a fight brings about is not looked at.
                    unseen.RemoveAll(sight => Sights.IsSeen(sight, fight.World));
                    SmallPlayers.Play(fight);
                }
            );
            wins += fight.Result?.VictoryTeam == TeamA ? 1 : 0;
        }

        Assert.Empty(unseen);
        Assert.InRange(wins, fewestWins, mostWins);
        Assert.Empty(errors.Messages);
    }

    [Fact]
    public void A_team_of_half_the_strength_falls_to_the_boss()
    {
        for (var seed = 1; seed <= Seeds; seed++)
        {
            var setup = SampleContent.Setup(level: 3, seed);
            // Attack and both hit point values are halved before the fight is made from this
            // setup, so the team starts at full but halved health.
            foreach (var hero in setup.TeamList[0].HeroList)
                (hero.Atk, hero.MaxHp, hero.CurHp) = (hero.Atk / 2, hero.MaxHp / 2, hero.CurHp / 2);
            using var fight = HeadlessFight.PlayByAutopilot(SampleContent.Tables, setup);

            Assert.Equal(TeamB, fight.RunToEnd(TestContext.Current.CancellationToken).VictoryTeam);
            Assert.True(fight.World.ProcedureSystem.TeamAAllDead);
            Assert.NotNull(fight.World.EnemySystem.BossEnemy);
        }
    }

    [Theory, MemberData(nameof(SampleContent.Levels), MemberType = typeof(SampleContent))]
    public void A_player_who_does_nothing_or_jumps_once_and_then_only_watches_soon_loses(int level)
    {
        using var errors = new LoggedErrors();
        var survived = new List<string>();
        for (var seed = 1; seed <= IdleSeeds; seed++)
        {
            // Each seed is played twice, once with no input and once with a single jump given
            // before the first tick, which makes 100 fights a level.
            foreach (var jumps in new[] { false, true })
            {
                using var fight = HeadlessFight.Play(SampleContent.Tables, SampleContent.Setup(level, seed));
                if (jumps)
                    fight.Logic.InputService.AddInput(OperateType.Up, isAuto: false);
                var result = fight.RunToEnd(TestContext.Current.CancellationToken);
                var seconds = result.TickCount * HeadlessFight.TickMs / 1000;
                // Losing is not enough: the loss must also come within 120 seconds. Failures are
                // gathered, so that one run names every seed and input that broke the rule.
                if (result.VictoryTeam != TeamB || seconds > 120)
                    survived.Add(
                        $"seed {seed}, {(jumps ? "one jump" : "no input")}: team {result.VictoryTeam} after {seconds} s"
                    );
            }
        }

        Assert.Empty(survived);
        Assert.Empty(errors.Messages);
    }

    [Theory]
    [InlineData(5011, EntityTeam.A)]
    [InlineData(5011, EntityTeam.B)]
    [InlineData(5012, EntityTeam.A)]
    [InlineData(5012, EntityTeam.B)]
    public void Fog_and_whirl_fall_on_the_crew_that_lost_the_prize(int prizeSkill, EntityTeam winner)
    {
        using var fight = HeadlessFight.Play(SampleContent.Tables, SampleContent.Setup(level: 5, seed: 1));
        var world = fight.World;
        // Single throws unless exactly one prize carries the skill, so a change in the records
        // shows up here.
        var prizeId = world.FightConfig.PvpPropInfoList.Single(prize => prize.SkillId == prizeSkill).Id;
        world.EnemySystem.CreatePvpPropEnemy(aiTypeId: 1, prizeId);
        // The winner is the team whose share of the balloon's hit points is at zero; the other
        // team keeps 1.
        var balloon = world.EnemySystem.GetPvpProp().Single();
        (balloon.CurHpByTeamA, balloon.CurHpByTeamB) = winner == EntityTeam.A ? (0, 1) : (1, 0);

        for (var tick = 0; tick < 10; tick++)
            fight.Step();

        // Either effect counts, so the same check serves both prize skills. Assert.Single below
        // then also proves that the winner's own crew is spared.
        var hindered = world.HeroSystem.TeamDataDic.Where(team =>
            team.Value.FogTime + team.Value.ReverseOperateTime > 0
        );
        Assert.Equal(world.HeroSystem.GetHostileTeam(winner), Assert.Single(hindered).Key);
    }
}
