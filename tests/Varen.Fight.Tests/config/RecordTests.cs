/*
 * Checks the record types by themselves, without running a fight: creation values, values per
 * level, look-ups and the lists they keep. Each test builds its record directly or through
 * FilledRecords and calls it. LFloat values are mostly compared by their raw number, which counts
 * thousandths, so a raw 1000 is 1.
 */
using VarenClient.EditorSupport;

namespace VarenClient.Tests;

public class RecordTests
{
    [Fact]
    public void Fresh_tuning_holds_its_creation_values()
    {
        var tuning = new FightConfig();

        // The count makes an added or dropped field fail here, so that whoever changes FightConfig
        // also looks at its creation values.
        Assert.Equal(217, typeof(FightConfig).GetFields().Length);
        Assert.Equal(
            (-4_000_000, 1700, 20),
            (tuning.Gravity._val, tuning.VictoryRollRatio._val, tuning.DamageOffsetRate._val)
        );
        Assert.Equal(new LVector2(1000, 200), tuning.DefaultAerialVehicleBound);
        Assert.Equal((675, 227), (tuning.EnemyFlashColor._x, tuning.EnemyFlashColor._y));
    }

    /// <summary>
    /// Level 1 gives the first value and each further level adds a step: level 5 gives 1000 + 4 *
    /// 250 = 2000, and level 0 goes one step below, to 750. In the last row level - 1 wraps around
    /// as an int to 2,147,483,647 before it is widened and doubled.
    /// </summary>
    [Theory]
    [InlineData(1, 1000, 250, 1000)]
    [InlineData(5, 1000, 250, 2000)]
    [InlineData(0, 1000, 250, 750)]
    [InlineData(3, 100, -30, 40)]
    [InlineData(int.MinValue, 0, 2, 4_294_967_294)]
    public void Result_values_grow_by_a_step_per_level(int level, long first, long step, long expected)
    {
        var part = new SkillPartInfo { ResultValue = LFloat.FromRaw(first), LvAddResultValue = LFloat.FromRaw(step) };

        Assert.Equal(expected, part.GetResultValue(level)._val);
    }

    [Fact]
    public void Each_result_value_has_its_own_pair_of_fields()
    {
        var part = new FilledRecords().Make<SkillPartInfo>();

        // At level 2 exactly one step is added, so a method that read a neighbour's field would
        // give another sum, provided the filled values differ.
        Assert.Equal(part.ResultValue2 + part.LvAddResultValue2, part.GetResultValue2(2));
        Assert.Equal(part.ResultValue3 + part.LvAddResultValue3, part.GetResultValue3(2));
        Assert.Equal(part.ResultValue4 + part.LvAddResultValue4, part.GetResultValue4(2));
        Assert.Equal(part.ResultValue5 + part.LvAddResultValue5, part.GetResultValue5(2));
    }

    [Fact]
    public void The_first_part_of_an_id_is_found_and_a_missing_one_is_logged()
    {
        var skill = new SkillInfo
        {
            SkillId = 4711,
            SkillPartInfoList = [new(), new() { SkillPartId = 2 }, new() { SkillPartId = 2 }],
        };
        using var log = new LoggedErrors();

        Assert.Same(skill.SkillPartInfoList[1], skill.GetSkillPartInfoById(2));
        Assert.Null(skill.GetSkillPartInfoById(3));
        // One message in all: the successful search before it must log nothing.
        Assert.Equal(["获取技能组成部分失败, skill id:4711 part id:3"], log.Messages);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3001, 1000, 1500, 500)]
    public void A_fight_show_lasts_one_millisecond_longer_than_its_lines(int total, params int[] lines)
    {
        var show = new FightShowInfo
        {
            ContentList = [.. lines.Select(duration => new FightShowContent { Duration = duration })],
        };

        // The lines of 1000, 1500 and 500 add up to 3000 and give 3001; a show without lines still
        // lasts 1.
        Assert.Equal(total, show.GetTotalDuration());
    }

    [Fact]
    public void Recording_a_level_again_replaces_its_paths_in_place()
    {
        var data = new LevelRecordData();
        data.SaveLevelData(7, new Dictionary<int, List<LVector2>> { [0] = [LVector2.zero], [1] = [LVector2.zero] });
        data.SaveLevelData(8, new Dictionary<int, List<LVector2>>());
        data.SaveLevelData(7, new Dictionary<int, List<LVector2>> { [5] = [LVector2.one] });

        // The path was saved under key 5 but is read at 0, so the second argument is a place in
        // the list and not the key.
        Assert.Equal([LVector2.one], data.GetTerrRecordData(7, 0).HeroPathList);
        // A place past the end, a negative one and an unknown level give an empty record, never
        // null. Place 1 existed before level 7 was saved again, so this also shows that the old
        // paths are gone.
        Assert.All(
            [(7, 1), (7, -1), (9, 0)],
            at => Assert.Empty(data.GetTerrRecordData(at.Item1, at.Item2).HeroPathList)
        );
        Assert.Equal([7, 8], data.LevelRecordDataList.Select(level => level.LevelId));
    }

    [Fact]
    public void A_menu_node_keeps_its_children_in_order_and_their_names_apart()
    {
        var menu = new EditorTreeNode("menu", 0);
        var leaf = menu.AddChild(new EditorTreeNode("b", 1));
        menu.AddChild(new EditorTreeNode("a", 2));

        Assert.Throws<ArgumentException>(() => menu.AddChild(new EditorTreeNode("a", 3)));
        // The refused second "a" has left no trace, and the order is that of adding, not of the
        // names.
        Assert.Equal([1, 2], menu.Children!.Select(child => child.Value));
        Assert.Null(leaf.Children);
    }
}
