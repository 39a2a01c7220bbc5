namespace VarenClient;

/// <summary>Reads an enemy's actions from its record alone, without the draws by which the fight chooses among them.</summary>
internal static class EnemyActions
{
    /// <summary>The parts of an action, or of every action of a choice, in order.</summary>
    public static IEnumerable<ActionPartInfo> PartsOf(this EnemyInfo enemy, int actionId) =>
        ActionIdsOf(enemy, actionId)
            .SelectMany(id => enemy.ActionInfoList.Find(action => action.ActionId == id)?.ActionPartInfoList ?? []);

    private static IEnumerable<int> ActionIdsOf(EnemyInfo enemy, int actionId)
    {
        if (actionId < EnemyEntity.FirstGroupId)
            return actionId == 0 ? [] : [actionId];

        var choice = enemy.ActionChooseInfoList.Find(each => each.ChooseId == actionId - EnemyEntity.FirstGroupId);
        return choice?.ActionList.Select(each => each.ActionId) ?? [];
    }
}
