namespace VarenClient;

public sealed partial class LevelSystem
{
    /// <summary>In place of a loot key or an enemy id: it drops nothing of that sort.</summary>
    public const int NoLoot = -1;

    /// <summary>In place of the enemy id of loot to deal: any placed enemy may take it.</summary>
    internal const int AnyEnemy = 0;

    private readonly Dictionary<int, List<FightLootProp>> m_EnemyLootDic = [];

    /// <summary>The loot to deal out, by enemy id, in the order in which the ids first came up.</summary>
    public OrderedDictionary<int, List<FightLootProp>> LootPropDic { get; } = [];

    /// <summary>What every enemy of an id drops.</summary>
    public Dictionary<int, List<FightLootProp>> CertainLootDic { get; } = [];

    /// <summary>The reward for passing the level.</summary>
    public List<FightLootProp> PassProps { get; } = [];

    /// <summary>A new list of what was dealt to this placed enemy, then of what its kind always drops.</summary>
    public List<FightLootProp> GetLoot(int uniqueIndex, int infoId)
    {
        List<FightLootProp> loot = [];
        if (m_EnemyLootDic.TryGetValue(uniqueIndex, out var dealt))
            loot.AddRange(dealt);
        if (infoId != NoLoot && CertainLootDic.TryGetValue(infoId, out var certain))
            loot.AddRange(certain);
        return loot;
    }

    private static int LootKey(int terrIndex, int enemyIndex) => terrIndex * 10000 + enemyIndex;

    private void InitLoot()
    {
        if (ConstData.LootData is not { } lootData)
            return;
        foreach (var loot in lootData.LootProps)
            AppendCopy(LootPropDic, loot.EnemyId, loot.LootProp);
        PassProps.AddRange(lootData.PassProps);
        foreach (var loot in lootData.CertainLootProps)
            AppendCopy(CertainLootDic, loot.EnemyId, loot.LootProp);
    }

    // Shuffles even when there is no loot, so that loot never changes the later rolls of a fight.
    private void AssignLoot()
    {
        var carriers = Shuffle(FindLootCarriers());
        if (carriers.Count == 0)
            return;
        foreach (var (enemyId, items) in LootPropDic)
            Deal(items, enemyId, carriers);
    }

    private List<LootCarrier> FindLootCarriers()
    {
        List<LootCarrier> carriers = [];
        foreach (var (terrIndex, entry) in Info.TerrList.Index())
        {
            foreach (var (enemyIndex, enemy) in entry.EnemyList.Index())
            {
                if (GameConfigService.GetInfoById<EnemyInfo>(enemy.EnemyId) is { NoAssignLoot: false })
                    carriers.Add(new LootCarrier(LootKey(terrIndex, enemyIndex), enemy.EnemyId));
            }
        }
        return carriers;
    }

    private List<LootCarrier> Shuffle(List<LootCarrier> pool)
    {
        var shuffled = new List<LootCarrier>(pool.Count);
        while (pool.Count > 0)
            shuffled.Add(RandomService.Take(pool));
        return shuffled;
    }

    /// <summary>Goes round the enemies of that id, one item each.</summary>
    private void Deal(List<FightLootProp> items, int enemyId, List<LootCarrier> carriers)
    {
        var takers = carriers.FindAll(carrier => enemyId == AnyEnemy || carrier.EnemyId == enemyId);
        if (takers.Count == 0)
        {
            DebugService.LogError("分配掉落失败，没有找到id为 {0} 的敌人", enemyId);
            return;
        }
        for (var i = 0; i < items.Count; i++)
            AppendCopy(m_EnemyLootDic, takers[i % takers.Count].Key, items[i]);
    }

    private static void AppendCopy(IDictionary<int, List<FightLootProp>> table, int key, FightLootProp item)
    {
        if (!table.TryGetValue(key, out var items))
            table[key] = items = [];
        items.Add(new FightLootProp { Id = item.Id, Num = item.Num });
    }

    private readonly record struct LootCarrier(int Key, int EnemyId);
}
