/*
 * Applies the skill results that change the level itself and reads the new state back from the
 * level, its terrain or the battle plane. Each test builds its own fight, because the special
 * modes are switched on in the builder before the fight starts. Most tests go through the arena's
 * Apply; the air battle calls the skill system directly, with the plane as both target and caster.
 */
using static VarenClient.Tests.SkillArena;
using Result = VarenClient.SkillResultType;

namespace VarenClient.Tests;

/// <summary>The results that act on the level and on its special modes.</summary>
public sealed class LevelResultTests
{
    [Fact]
    public void A_skill_ends_the_section_that_waits_for_one()
    {
        using var arena = new SkillArena();
        // Drawing two pieces first shows that section 1 repeats by itself, so the 2 drawn after
        // the result can only come from the skill.
        Assert.Equal([1, 1], arena.Fight.NextPieces(2));

        arena.Apply(Result.TerrRepeatEnd, arena.A);

        Assert.Equal([2], arena.Fight.NextPieces(1));
    }

    [Fact]
    public void The_water_rises_to_the_second_value_in_the_time_of_the_first()
    {
        using var arena = new SkillArena(builder => builder.Level.EnableWaterLevel = true);
        var flood = new SkillPartInfo
        {
            ResultType = Result.WaterLevelChange,
            ResultValue = Fixed(0.6),
            ResultValue2 = 120,
        };

        arena.Apply(flood, arena.A, arena.A);

        // The rise is linear: 10 of the 20 steps in 0.6 seconds bring it halfway, to 60. The third
        // round checks that it stops at 120.
        foreach (var surface in (int[])[60, 120, 120])
        {
            arena.Fight.Step(10);
            Assert.Equal(Fixed(surface), arena.Fight.Level.GetWaterLevel());
        }
    }

    /// <summary>
    /// One number feeds selectors 2, 4 and 6, so a row shows their joint effect. With 1 the terrain
    /// takes the target's height and owner Y; with 2 it goes back to height 0 and owner A, yet
    /// still follows its owner vertically.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, 'A', TerrMoveXMode.Stand, TerrMoveYMode.Stand)]
    [InlineData(1, 1, 1, 300, 'Y', TerrMoveXMode.FollowBelong, TerrMoveYMode.FollowBelong)]
    [InlineData(2, 7, 0, 0, 'A', TerrMoveXMode.FollowLand, TerrMoveYMode.FollowBelong)]
    public void Selectors_place_new_terrain_and_tie_it_to_the_caster_or_the_target(
        int switches,
        int xSelector,
        int diesAlong,
        int y,
        char owner,
        TerrMoveXMode xMode,
        TerrMoveYMode yMode
    )
    {
        using var arena = new SkillArena();
        var part = new SkillPartInfo
        {
            ResultType = Result.CreateTerrAt,
            ResultSelector = 1,
            ResultSelector2 = switches,
            ResultSelector3 = xSelector,
            ResultSelector4 = switches,
            ResultSelector5 = diesAlong,
            ResultSelector6 = switches,
        };

        arena.Apply(part, arena.A, arena.Y);

        // The arena already has terrain, so the new piece is taken from the end of the list.
        var terrain = arena.Fight.All<TerrEntity>()[^1];
        Assert.Equal(
            (new LVector2(1800, y), arena[owner], xMode, yMode, diesAlong == 1),
            (terrain.Transform.Pos, terrain.BelongEntity, terrain.XMode, terrain.YMode, terrain.DieFollowBelong)
        );
    }

    [Fact]
    public void A_camel_changes_pace_and_shows_it_unless_it_is_rushing()
    {
        using var arena = new SkillArena(builder =>
        {
            builder.Level.LevelSpecialMode = LevelSpecialMode.Camel;
            builder.Tuning.CamelMaxLevel = 5;
        });
        var level = arena.Fight.Level;

        ChangePace(2.9);
        Assert.Equal((3, 1), (level.CamelSpeedLevel, arena.Fight.All<BulletBoxEntity>().Count));

        arena.Apply(Result.CamelRush, arena.A, 1.5);
        ChangePace(-1);
        // The rush brings the pace to 5, the maximum set above. The later -1 neither lowers it nor
        // adds a second effect box to the one from the first change.
        Assert.Equal(
            (5, Fixed(1.5), 1),
            (level.CamelSpeedLevel, level.CamelRushTime, arena.Fight.All<BulletBoxEntity>().Count)
        );

        void ChangePace(double levels) =>
            arena.Apply(
                new()
                {
                    ResultType = Result.CamelSpeedLevel,
                    ResultValue = Fixed(levels),
                    EffectBulletId = BulletId,
                },
                arena.A,
                arena.A
            );
    }

    [Fact]
    public void An_air_battle_gains_points_and_has_its_ultra_skill_allowed_and_barred()
    {
        var builder = new FightBuilder();
        builder.Level.LevelSpecialMode = LevelSpecialMode.AirBattle;
        builder.Tuning.AirBattleInitMaxPoint = 2;
        using var fight = builder.Start();
        var plane = fight.All<BattlePlaneEntity>()[0];

        Apply(new() { ResultType = Result.AirBattlePoint, ResultValue = 450 });
        Assert.Equal(Fixed(450), plane.Point);

        // Allowing comes first, so that barring has a visible change to make.
        foreach (var (selector, allowed) in ((int, bool)[])[(0, true), (1, false)])
        {
            Apply(new() { ResultType = Result.AirBattleUltraSkill, ResultSelector = selector });
            Assert.Equal(allowed, fight.World.AirBattleSystem.CanUltraSkill);
        }

        void Apply(SkillPartInfo part) =>
            fight.World.SkillSystem.CreateSkillResult([plane], new SkillInfo(), part, 1, plane, LFloat.zero, null);
    }
}
