/*
 * Checks the first three levels with the autopilot alone: no other player adds inputs. Each level
 * is fought with ten seeds, and before every tick the sights still missing are looked up in a
 * table of questions about the world. The level passes if every sight turned up in some fight,
 * nearly all fights were won and no errors were logged. A second test halves the team's strength
 * and expects the boss to win every time.
 */
namespace VarenClient.Tests;

public sealed class StoryLevelTests
{
    private const int Seeds = 10;
    private const int TeamA = 1;
    private const int TeamB = 2;

    /// <summary>
    /// Within this class the name Sights means this table and not the static class of that name, so
    /// a sight added there is not known here. The keys must match the names in the test data
    /// exactly, or the lookup throws. Questions that concern the boss answer false while there is
    /// none.
    /// </summary>
    private static readonly Dictionary<string, Func<WorldSystem, bool>> Sights = new()
    {
        ["top floor"] = world => Any<HeroEntity>(world, hero => hero.Mover.CurrentFloor == 800),
        ["coins"] = world => world.DataSystem.GetCoinCount() > 0,
        ["loot"] = world => world.DataSystem.LootList.Count > 0,
        ["rush"] = world => world.HeroSystem.IsRush(),
        ["ultra"] = world => HasBulletOf(world, SkillType.Ultra),
        ["assist skill"] = world =>
            Any<SkillResultEntity>(world, result => result.BelongSkillInfo.SkillType == SkillType.Assist),
        ["hurt hero"] = world => Any<HeroEntity>(world, hero => hero.Attribute.CurHp < hero.Attribute.MaxHp),
        ["burning enemy"] = world => Any<EnemyEntity>(world, enemy => enemy.Attribute.GetDotCount(DotType.Burn) > 0),
        ["assist hero"] = world => world.HeroSystem.GetHeroCount(EntityTeam.A) == 6,
        ["moving floor"] = world =>
            Any<HeroEntity>(
                world,
                hero =>
                    hero is { HeroState: HeroStateType.Running, Mover.CurFloorTerr.PrefabName: "terr_cove_rafts" }
                    && hero.Mover.CurrentFloor > hero.Mover.MinFloor
            ),
        ["rope"] = world => world.HeroSystem.SlidingRopeStatus == SlidingRopeStatus.Sliding,
        ["swimming"] = world => Any<HeroEntity>(world, hero => hero.WaterSwimStatus == WaterSwimStatus.Up),
        ["ride"] = world => world.HeroSystem.TeamMode == TeamMode.RideVehicle,
        ["flight"] = world => world.HeroSystem.TeamMode == TeamMode.AerialVehicle,
        ["fight show"] = world => world.HeroSystem.FightShowRemainTime > 0,
        ["sub-enemy"] = world => Any<EnemyEntity>(world, enemy => enemy.IsSubEnemy && !enemy.IsBeIgnored()),
        ["weak point"] = world => Any<BulletEntity>(world, bullet => bullet.BulletType == BulletType.WeakPoint),
        ["last stage"] = world => world.EnemySystem.BossEnemy is { CurStageIndex: 2 },
        ["berserk"] = world => world.EnemySystem.BossEnemy?.IsInBerserk() ?? false,
    };

    /// <summary>
    /// The names are split at a comma followed by a space, so that spacing has to be kept when a
    /// sight is added.
    /// </summary>
    [Theory]
    [InlineData(1, "top floor, coins, loot, rush, ultra, assist skill, hurt hero, burning enemy")]
    [InlineData(2, "assist hero, moving floor, rope, swimming, ride, flight")]
    [InlineData(3, "fight show, sub-enemy, weak point, last stage, berserk")]
    public void The_autopilot_mostly_wins_and_meets_what_the_level_has_to_show(int level, string sights)
    {
        using var errors = new LoggedErrors();
        // One list serves all ten seeds: a sight met with seed 1 is not asked for again, and one
        // that is rare may wait for a later seed.
        var unseen = sights.Split(", ").ToList();
        var wins = 0;
        for (var seed = 1; seed <= Seeds; seed++)
        {
            using var fight = SampleContent.Autopilot(level, seed);
            // Only the looking matters here, so the Course is dropped. RemoveAll runs before each
            // step and sees the world as the tick before left it.
            Course.Of(fight, beforeTick: () => unseen.RemoveAll(sight => Sights[sight](fight.World)));
            wins += fight.Result?.VictoryTeam == TeamA ? 1 : 0;
        }

        Assert.Empty(unseen);
        // With ten seeds this allows two losses at most. A fight without a result counts as not
        // won.
        Assert.InRange(wins, Seeds - 2, Seeds);
        Assert.Empty(errors.Messages);
    }

    [Fact]
    public void A_team_of_half_the_strength_falls_to_the_boss()
    {
        for (var seed = 1; seed <= Seeds; seed++)
        {
            // Level 3 is the one with the boss, and entry 0 of TeamList is the team that is
            // weakened.
            var setup = SampleContent.Setup(level: 3, seed);
            foreach (var hero in setup.TeamList[0].HeroList)
                (hero.Atk, hero.MaxHp, hero.CurHp) = (hero.Atk / 2, hero.MaxHp / 2, hero.CurHp / 2);
            using var fight = HeadlessFight.PlayByAutopilot(SampleContent.Tables, setup);

            Assert.Equal(TeamB, fight.RunToEnd(TestContext.Current.CancellationToken).VictoryTeam);
            // A loss alone could have another cause, so the test also requires that the whole team
            // is dead and that the boss was there.
            Assert.True(fight.World.ProcedureSystem.TeamAAllDead);
            Assert.NotNull(fight.World.EnemySystem.BossEnemy);
        }
    }

    /// <summary>
    /// A bullet that belongs to no skill gives null, which equals no skill type.
    /// </summary>
    private static bool HasBulletOf(WorldSystem world, SkillType type) =>
        Any<BulletEntity>(world, bullet => bullet.BelongSkillInfo?.SkillType == type);

    /// <summary>
    /// Answers false when the world holds no entity of the type.
    /// </summary>
    private static bool Any<T>(WorldSystem world, Predicate<T> matches)
        where T : BaseEntity => world.GameStateService.GetEntities<T>().Exists(matches);
}
