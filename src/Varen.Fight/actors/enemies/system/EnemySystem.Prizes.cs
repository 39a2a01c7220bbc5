/*
 * Runs the prize drops of versus fights. DrawPrizeRule picks a rule and sets the first delay, and
 * it has to run before UpdatePrizeDrops, which counts the delay down and drops the rule's waves in
 * turn. DropWave parses a wave into prize ids, gives each an AI type and creates the prizes as
 * enemies through NewEnemy. Prizes limited to one drop are remembered in m_PvpPropOnly and
 * replaced when they come up again.
 */
using System.Globalization;

namespace VarenClient;

// In versus, prizes drop in waves on a timer, each on a path (an AI type) of its own.
public sealed partial class EnemySystem
{
    /// <summary>The once-only prizes that have dropped.</summary>
    private readonly List<int> m_PvpPropOnly = [];
    private readonly List<EnemyEntity> m_PvpPropList = [];
    /// <summary>
    /// Time left until the next wave may drop.
    /// </summary>
    private LFloat m_PvpPropGapTime;
    /// <summary>
    /// Position in the rule's list of waves. It wraps around, so three waves run 0, 1, 2, 0.
    /// </summary>
    private int m_PvpPropGroupIndex;

    /// <summary>The drop rule drawn for this fight.</summary>
    public int PvpPropRuleIndex { get; set; }

    /// <summary>The prizes on the field, taken ones too. The next call reuses the list.</summary>
    public List<EnemyEntity> GetPvpProp()
    {
        m_PvpPropList.Clear();
        foreach (var enemy in Enemies)
        {
            if (enemy.Info.EnemyType == EnemyType.PvpProp)
                m_PvpPropList.Add(enemy);
        }
        return m_PvpPropList;
    }

    public void CreatePvpPropEnemy(int aiTypeId, int pvpPropInfoId)
    {
        if (GameConfigService.GetInfoById<EnemyInfo>(FightConfig.PvpPropEnemyId) is not { } info)
            return;
        if (FindPrize(pvpPropInfoId) is not { } prize)
        {
            DebugService.LogError("PvpPropInfoList has no prize {0}", pvpPropInfoId);
            return;
        }

        // All prizes share one enemy record. PvpPropInfoId, the prefab and the skill tell them
        // apart.
        var enemy = NewEnemy(info, LVector2.zero, aiTypeId);
        enemy.PvpPropInfoId = pvpPropInfoId;
        enemy.DoStart();
        if (enemy.IsDestroyed)
            return;

        enemy.PrefabName = prize.Prefab;
        // The skill is added after DoStart, and only to a prize that survived it.
        enemy.Skiller.AddSkill(prize.SkillId, EnemyEntity.SkillLevel, null);
    }

    internal PvpPropInfo? FindPrize(int id) => FightConfig.PvpPropInfoList.Find(prize => prize.Id == id);

    /// <summary>
    /// "3|7|7" gives 3, 7 and 7, with order and duplicates kept. An empty piece, as in "3|", is not
    /// a number and throws.
    /// </summary>
    private static List<int> ParseIds(string text, string field) =>
        [
            .. text.Split('|')
                .Select(piece =>
                    int.TryParse(piece, CultureInfo.InvariantCulture, out var id)
                        ? id
                        : throw new FightException(
                            $"{field}: \"{text}\" is not a list of whole numbers joined by \"|\""
                        )
                ),
        ];

    private void DrawPrizeRule()
    {
        // The index is looked up with ElementAtOrDefault, so one that matches no rule drops
        // nothing instead of throwing.
        PvpPropRuleIndex = RandomService.Range(0, FightConfig.PvpPropRuleList.Count);
        m_PvpPropGapTime = FightConfig.PvpPropFirstTime;
    }

    private void UpdatePrizeDrops(LFloat deltaTime)
    {
        // The update that uses up the time does not drop yet. With 1.0 left and ticks of 0.4 the
        // timer goes 0.6, 0.2, -0.2, and the fourth update drops the wave. The overshoot is not
        // carried into the next gap.
        if (m_PvpPropGapTime > LFloat.zero)
        {
            m_PvpPropGapTime -= deltaTime;
        }
        else if (
            FightConfig.PvpPropRuleList.ElementAtOrDefault(PvpPropRuleIndex)?.PropGroupList is { Count: > 0 } waves
        )
        {
            DropWave(waves[m_PvpPropGroupIndex]);
            m_PvpPropGapTime = FightConfig.PvpPropGapTime;
            m_PvpPropGroupIndex = (m_PvpPropGroupIndex + 1) % waves.Count;
        }
    }

    private void DropWave(string wave)
    {
        var prizeIds = ParseIds(wave, nameof(PvpPropRule.PropGroupList));
        var aiTypeIds = DrawAiTypes(prizeIds.Count);
        // Checked before the first prize is made, so a wave drops with paths for all its prizes or
        // not at all.
        if (aiTypeIds.Count < prizeIds.Count)
        {
            DebugService.LogError("PvpPropAiRuleList has too few AI types for the prize wave \"{0}\"", wave);
            return;
        }

        foreach (var prizeId in prizeIds)
        {
            var aiTypeId = RandomService.Pick(aiTypeIds);
            // Taking the drawn entry out keeps two prizes off the same path, unless the group
            // lists that AI type twice.
            aiTypeIds.Remove(aiTypeId);
            if (ReplaceRepeat(prizeId) is { } dropped)
                CreatePvpPropEnemy(aiTypeId, dropped);
        }
    }

    /// <summary>
    /// Rules are ordered by wave size: a wave of 3 reads index 2. With no rule for the size the
    /// result is empty, which DropWave logs.
    /// </summary>
    private List<int> DrawAiTypes(int waveSize) =>
        FightConfig.PvpPropAiRuleList.ElementAtOrDefault(waveSize - 1)?.AiGroupList is { Count: > 0 } groups
            ? ParseIds(RandomService.Pick(groups), nameof(PvpPropAiRule.AiGroupList))
            : [];

    /// <summary>The prize itself or, for a once-only prize that has dropped before, a stand-in if there is any.</summary>
    private int? ReplaceRepeat(int prizeId)
    {
        // The replacement is neither checked against the once-only list nor recorded. Null makes
        // DropWave leave this prize out.
        if (m_PvpPropOnly.Contains(prizeId))
            return FightConfig.PvpPropOnceReplace.Count > 0 ? RandomService.Pick(FightConfig.PvpPropOnceReplace) : null;
        // Recorded as soon as the prize is handed out, so a repeat within the same wave is already
        // replaced.
        if (FightConfig.PvpPropOnlyOnce.Contains(prizeId))
            m_PvpPropOnly.Add(prizeId);
        return prizeId;
    }
}
