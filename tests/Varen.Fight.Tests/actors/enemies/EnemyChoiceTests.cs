/*
 * Checks how an enemy picks its next action when an entry of its stage's list leads to a group of
 * candidates, and when the conditions on those candidates hold. AddGroup registers the group and
 * its actions on the enemy's record, the test puts the group in the stage's list, and only then is
 * the enemy spawned. Trace reads the part being played tick by tick, with null where there is
 * none.
 */
namespace VarenClient.Tests;

public class EnemyChoiceTests : EnemyTestBase
{
    /// <summary>
    /// Leads to the group that AddGroup registers with ChooseId 3, so the two numbers have to
    /// change together.
    /// </summary>
    private const int GroupAction = 10_003;

    /// <summary>
    /// Random ignores the conditions, which is why "nnn" still yields all three. RandomCondition
    /// with one condition met has nothing to choose between and makes no draw.
    /// </summary>
    [Theory]
    [InlineData(ActionChooseLogic.Random, "n", "0", 0)]
    [InlineData(ActionChooseLogic.Random, "nnn", "012", 1)]
    [InlineData(ActionChooseLogic.FirstCondition, "nyy", "1", 0)]
    [InlineData(ActionChooseLogic.RandomCondition, "yny", "02", 1)]
    [InlineData(ActionChooseLogic.RandomCondition, "nny", "2", 0)]
    public void A_group_picks_among_its_candidates_and_draws_only_when_it_has_several(
        ActionChooseLogic logic,
        string holds,
        string picked,
        int drawsEach
    )
    {
        var actions = AddGroup(logic, holds);
        Stage.ActionList = [GroupAction];
        var enemy = Spawn();
        var seen = new SortedSet<int>();

        for (var i = 0; i < 30; i++)
        {
            // Starts the choice afresh, outside the count of draws, which covers SetActionAndPart
            // alone.
            enemy.EnterStatus(EnemyStatus.Normal);
            Assert.Equal(drawsEach, Fight.DrawsOf(enemy.SetActionAndPart));
            seen.Add(actions.IndexOf(enemy.CurActionInfo!.ActionId));
        }

        Assert.Equal(picked, string.Concat(seen));
    }

    [Theory]
    [InlineData(ActionChooseLogic.Random, "")]
    [InlineData(ActionChooseLogic.FirstCondition, "nn")]
    [InlineData(ActionChooseLogic.RandomCondition, "nn")]
    public void A_group_without_a_candidate_replays_the_previous_action_if_there_is_one(
        ActionChooseLogic logic,
        string holds
    )
    {
        AddGroup(logic, holds);
        Stage.ActionList = [GroupAction, AddAction(Ticks(1), Ticks(2)), GroupAction, Hover];
        var enemy = Spawn();

        // The first group has nothing to replay and passes one tick without a part. Then come the
        // action's parts of one and two ticks, the second group plays them again, and Hover ends
        // the list.
        Assert.Equal([null, 30, 60, 60, 30, 60, 60, Endless], Trace(8, () => enemy.CurPartInfo?.Duration));
    }

    [Fact]
    public void An_action_without_parts_takes_one_tick()
    {
        Stage.ActionList = [AddAction(Ticks(1)), AddAction(), Hover];
        var enemy = Spawn();

        Assert.Equal([30, null, Endless], Trace(3, () => enemy.CurPartInfo?.Duration));
    }

    [Fact]
    public void The_skills_of_every_candidate_are_ready_before_one_is_picked()
    {
        Builder.AddSkill(10);
        AddGroup(ActionChooseLogic.FirstCondition, "yn");
        // The last action added is the candidate that "yn" does not pick, so finding its skill
        // shows that the unpicked ones are prepared too.
        Record.ActionInfoList[^1].ActionPartInfoList[0].SkillId = 10;
        Stage.ActionList = [GroupAction];

        Assert.NotNull(Spawn(ticks: 1).Skiller.GetSkill(10));
    }

    /// <summary>
    /// Limits are in thousandths. The hit of 600 leaves 0.4 of the hit points; the hero's floor is
    /// at 200, which is 100 below the enemy at 300; and the one enemy is at x 1500. Each second
    /// value lies just on the failing side.
    /// </summary>
    [Theory]
    [InlineData(ActionChooseConditionType.SelfHpLow, 400, 399)]
    [InlineData(ActionChooseConditionType.SelfHpHigh, 400, 401)]
    [InlineData(ActionChooseConditionType.TeamFloorSelf, -100_000, -99_999)]
    [InlineData(ActionChooseConditionType.TeamFloorWorld, 200_000, 200_001)]
    [InlineData(ActionChooseConditionType.EnemyCount, 1000, 1001)]
    [InlineData(ActionChooseConditionType.SelfXLess, 1500_000, 1499_999)]
    [InlineData(ActionChooseConditionType.SelfXGreat, 1500_000, 1500_001)]
    public void A_condition_holds_up_to_and_at_its_limit(ActionChooseConditionType type, int limit, int beyond)
    {
        var enemy = Spawn(ticks: 40);
        Hit(enemy, 600);

        Assert.True(enemy.CheckActionChooseCondition(new() { Type = type, Param = Share(limit) }));
        Assert.False(enemy.CheckActionChooseCondition(new() { Type = type, Param = Share(beyond) }));
    }

    /// <param name="holds">For each entry, y if its condition holds and n if not.</param>
    /// <returns>The entries' actions.</returns>
    private List<int> AddGroup(ActionChooseLogic logic, string holds)
    {
        var group = new ActionChooseInfo { ChooseId = 3, ChooseLogic = logic };
        foreach (var letter in holds)
        {
            // None always holds. InWater cannot, as these tests set up no water.
            var type = letter == 'y' ? ActionChooseConditionType.None : ActionChooseConditionType.InWater;
            group.ActionList.Add(new() { Type = type, ActionId = AddAction(Ticks(5)) });
        }
        Record.ActionChooseInfoList.Add(group);
        return group.ActionList.ConvertAll(entry => entry.ActionId);
    }
}
