/*
 * Holds the plain counters of a fight: kills by class, coins, loot, the best combo, and creations,
 * kills and pickups by id. Callers report events through the Add methods and read them back
 * through the matching getters. Per-id counts share CountOne, and kill classes share KilledCount
 * for both reading and writing.
 */
using System.Text;

namespace VarenClient;

/// <summary>Counts what happens in a fight, for its result, its rewards and the level's rules.</summary>
public sealed partial class DataSystem : BaseSystem
{
    /// <summary>In the order in which it dropped.</summary>
    public readonly List<FightLootProp> LootList = [];

    /// <summary>
    /// Ids enter these four dictionaries when first counted; the getters answer 0 for an id that is
    /// absent.
    /// </summary>
    private readonly Dictionary<int, int> m_EnemyCreateCount = [];
    private readonly Dictionary<int, int> m_EnemyKillCount = [];
    private readonly Dictionary<int, int> m_PropCreateCount = [];
    private readonly Dictionary<int, int> m_PropGetCount = [];
    private int m_KilledNormalCount;
    private int m_KilledEliteCount;
    private int m_KilledBossCount;
    private int m_CoinCount;
    private int m_LootCount;

    public int MaxCamelCombo { get; private set; }

    public void AddKilledCount(KilledCountType type) => KilledCount(type)++;

    public int GetKilledCount(KilledCountType type) => KilledCount(type);

    public void AddCoinCount(int num) => m_CoinCount += num;

    public int GetCoinCount() => m_CoinCount;

    public void AddLootCount(int num) => m_LootCount += num;

    public int GetLootCount() => m_LootCount;

    /// <summary>
    /// Keeps the highest value seen: reports of 5, 3 and 8 leave 5, 5 and 8.
    /// </summary>
    public void SetCamelCombo(int val) => MaxCamelCombo = Math.Max(MaxCamelCombo, val);

    public void AddEnemyCreate(int enemyId) => CountOne(m_EnemyCreateCount, enemyId);

    public int GetEnemyCreateCount(int enemyId) => m_EnemyCreateCount.GetValueOrDefault(enemyId);

    public void AddEnemyKill(int enemyId) => CountOne(m_EnemyKillCount, enemyId);

    public int GetEnemyKillCount(int enemyId) => m_EnemyKillCount.GetValueOrDefault(enemyId);

    public void AddPropCreate(int propId) => CountOne(m_PropCreateCount, propId);

    public int GetPropCreateCount(int propId) => m_PropCreateCount.GetValueOrDefault(propId);

    public void AddPropGet(int propId) => CountOne(m_PropGetCount, propId);

    public int GetPropGetCount(int propId) => m_PropGetCount.GetValueOrDefault(propId);

    public override int GetHash(ref int idx) => StateWriter.Hash(Describe, ref idx);

    public override void DumpStr(StringBuilder sb, string prefix) => StateWriter.Dump(Describe, sb, prefix);

    /// <summary>
    /// Feeds both GetHash and DumpStr, so the hash and the dump cover the same values in the same
    /// order. Only the three kill counters take part.
    /// </summary>
    private void Describe(StateWriter state)
    {
        state.Add(m_KilledNormalCount);
        state.Add(m_KilledEliteCount);
        state.Add(m_KilledBossCount);
    }

    /// <summary>
    /// Returns a reference, so one switch serves both the increment and the read. An unknown type
    /// throws in either case.
    /// </summary>
    private ref int KilledCount(KilledCountType type)
    {
        // csharpier-ignore
        switch (type)
        {
            case KilledCountType.Normal: return ref m_KilledNormalCount;
            case KilledCountType.Elite: return ref m_KilledEliteCount;
            case KilledCountType.Boss: return ref m_KilledBossCount;
            default: throw new ArgumentOutOfRangeException(nameof(type));
        }
    }

    /// <summary>
    /// A missing id reads as 0, so its first event stores 1.
    /// </summary>
    private static void CountOne(Dictionary<int, int> counts, int id) => counts[id] = counts.GetValueOrDefault(id) + 1;
}
