/*
 * Checks the order in which the level places its terrain entries, and how repeating sections hold
 * it back until their end rule is met. The tests shape TerrList through the builder, drive the
 * fight with kills, skills or time, and compare the entry indexes that NextPieces reports. Entry 0
 * is already placed at the start, so those lists begin at 1. Other tests cover what an entry
 * places on each pass, what the end of a section does to the level, and which lists are refused.
 */
namespace VarenClient.Tests;

public class TerrSequenceTests
{
    private const int Foe = 1;

    private readonly FightBuilder m_Builder = new();

    [Fact]
    public void Pieces_join_without_gaps_and_go_when_they_are_far_behind()
    {
        m_Builder.SetEntries(5);
        using var fight = m_Builder.Start();

        Assert.Equal([1, 2, 3, 4], fight.NextPieces(4));
        var pieces = fight.Level.TerrEntities;
        // Entries 0 and 1 have been removed by the time entry 4 is placed.
        Assert.Equal([2, 3, 4], pieces.Select(terr => terr.TerrIndex));
        Assert.All(pieces.Zip(pieces.Skip(1)), pair => Assert.Equal(pair.First.RightEdge, pair.Second.LeftEdge));
        Assert.False(fight.Level.TerrEnd);
        fight.StepUntil(() => fight.Level.TerrEnd);
    }

    [Theory]
    [InlineData(RepeatEndType.KillNormal, EnemyType.Normal)]
    [InlineData(RepeatEndType.KillElite, EnemyType.Elite)]
    [InlineData(RepeatEndType.KillBoss, EnemyType.Boss)]
    public void A_section_repeats_until_enough_are_killed_in_it_and_then_skips_its_rest(
        RepeatEndType rule,
        EnemyType type
    )
    {
        m_Builder.SetEntries(6);
        m_Builder.AddSection(1, 3, rule, parameter: 2);
        m_Builder.AddEnemy(Foe, type);
        using var fight = m_Builder.Start();

        // This kill comes before the section has begun and must not count; otherwise the next one
        // would already be the second and win.
        fight.Spawn(Foe).DoDie();
        Assert.Equal([1, 2], fight.NextPieces(2));
        fight.Spawn(Foe).DoDie();
        Assert.Equal([3, 1, 2], fight.NextPieces(3));
        Assert.False(fight.Level.IsVictory);

        var bystander = fight.Spawn(Foe);
        fight.Spawn(Foe).DoDie();

        // Victory follows from the kill itself, with no tick in between, and takes the bystander
        // with it. The view is told true only for a boss rule.
        Assert.Equal((true, fight.World.Tick), (fight.Level.IsVictory, fight.Level.VictoryTick));
        Assert.Equal([rule == RepeatEndType.KillBoss], fight.Asked<bool>(nameof(IViewService.FightVictory)));
        Assert.True(bystander.IsDead);
        Assert.Equal(m_Builder.Tuning.VictoryRollRatio, fight.Level.MapRollSpeedRatioTarget);
        // The condition was met in entry 2, so entry 3 of the section is passed over.
        Assert.Equal([4, 5], fight.NextPieces(2));
    }

    [Fact]
    public void Sections_follow_each_other_and_only_the_last_wins_the_level()
    {
        m_Builder.SetEntries(5);
        m_Builder.AddSection(1, 1, RepeatEndType.BySkill);
        m_Builder.AddSection(2, 2, RepeatEndType.EnemyLiveCount, parameter: 1);
        m_Builder.AddSection(3, 3, RepeatEndType.Duration, parameter: 9);
        m_Builder.AddEnemy(Foe);
        using var fight = m_Builder.Start();

        // Ending by skill has no effect before its section has begun, hence the two passes of
        // entry 1 that follow.
        fight.Level.RepeatEndBySkill();
        Assert.Equal([1, 1], fight.NextPieces(2));
        fight.Level.RepeatEndBySkill();
        fight.Spawn(Foe);
        var second = fight.Spawn(Foe);
        Assert.Equal([2, 2], fight.NextPieces(2));
        // One living enemy is left, which is within the parameter of 1, so the section ends.
        second.DoDie();
        Assert.Equal([3], fight.NextPieces(1));

        fight.Step(100);
        Assert.True(fight.Level.GetTerrRepeat(out var rule));
        // 100 ticks are 3 s of the 9. A piece of 4000 takes about 5.7 s to roll by, so the time
        // runs out during the second pass and entry 4 follows.
        Assert.Equal((RepeatEndType.Duration, new LFloat(6)), (rule, fight.Level.GetRepeatTimeLeft()));
        Assert.False(fight.Level.IsVictory);
        Assert.Equal([3, 4], fight.NextPieces(2));
        Assert.True(fight.Level.IsVictory);
        Assert.False(fight.Level.GetTerrRepeat(out _));
    }

    [Fact]
    public void The_pass_decides_which_enemies_and_props_are_placed_and_who_carries_loot()
    {
        var entry = m_Builder.Level.TerrList[1];
        entry.EnemyList =
        [
            new() { EnemyId = 1 },
            new() { EnemyId = 2, BornWhenRepeat = true },
            new() { EnemyId = 3, BornAfterRepeatTime = 2 },
            new()
            {
                EnemyId = 4,
                BornAfterRepeatTime = 2,
                BornWhenRepeat = true,
            },
        ];
        entry.EnemyList.ForEach(enemy => m_Builder.AddEnemy(enemy.EnemyId));
        entry.PropList = [new() { PropId = 1 }, new() { PropId = 2, BornWhenRepeat = true }];
        entry.PropList.ForEach(prop => m_Builder.AddProp(PropType.None, id: prop.PropId));
        using var fight = m_Builder.Start();

        // Enemy 1 comes only on the first pass and enemy 3 only on the second; 2 comes each time
        // and 4 from the second on. Loot keys belong to the first pass, and later passes carry -1.
        AssertNextPass([(1, 10000), (2, 10001)], props: [1, 2]);
        AssertNextPass([(2, -1), (3, -1), (4, -1)], props: [2]);
        AssertNextPass([(2, -1), (4, -1)], props: [2]);

        void AssertNextPass((int Id, int LootKey)[] enemies, int[] props)
        {
            fight.NextPieces(1);
            Assert.Equal(enemies, Placed<EnemyEntity>().Select(enemy => (enemy.EnemyId, enemy.LootUniqueId)));
            Assert.Equal(props, Placed<PropEntity>().Select(prop => prop.PropId));
        }

        // Picks what came with the newest piece: a piece gets its entity id before its contents
        // do, and ids grow, so leftovers of earlier passes have smaller ones.
        List<T> Placed<T>()
            where T : BaseEntity =>
            fight.All<T>().FindAll(each => each.EntityId > fight.Level.TerrEntities[^1].EntityId);
    }

    [Fact]
    public void A_section_that_ends_the_level_stops_the_map_and_sends_the_end_prop()
    {
        var section = m_Builder.Level.TerrList[1];
        (section.RepeatEndLevelEnd, section.EndLevelPropPos) = (true, 2000);
        m_Builder.AddProp(PropType.EndLevel, PropGetType.Pos, id: 15);
        using var fight = m_Builder.Start();
        // The section must have begun before it can be ended by skill. These five ticks also fix
        // the VictoryTick of 5 expected below.
        fight.Step(5);
        fight.Level.RepeatEndBySkill();

        Assert.Equal([2], fight.NextPieces(1));
        Assert.True(fight.Level.TerrEnd);
        Assert.Null(fight.World.ProcedureSystem.FightResult);
        // Ending the section is not the end of the fight: the result comes later, yet it keeps the
        // tick of the victory.
        fight.StepUntil(() => fight.World.ProcedureSystem.FightResult is { VictoryTeam: 1, VictoryTick: 5 });
    }

    [Fact]
    public void A_met_section_without_an_end_entry_places_its_current_entry_again()
    {
        m_Builder.Level.TerrList[1].RepeatEnd = false;
        using var fight = m_Builder.Start();
        fight.Step();
        fight.Level.RepeatEndBySkill();

        Assert.Equal([1, 1], fight.NextPieces(2));
    }

    /// <summary>
    /// The list is checked in StartSimulate, not while loading, so Load has to succeed here.
    /// </summary>
    [Theory]
    [InlineData(0, "level 1: TerrList is empty")]
    [InlineData(2, "level 1: TerrList[1]: no entry follows this RepeatEnd")]
    public void A_level_that_would_run_out_of_entries_is_refused(int entries, string message)
    {
        m_Builder.Level.TerrList = m_Builder.Level.TerrList[..entries];
        using var fight = m_Builder.Load();

        Assert.Equal(message, Assert.Throws<FightException>(fight.Simulator.StartSimulate).Message);
    }
}
