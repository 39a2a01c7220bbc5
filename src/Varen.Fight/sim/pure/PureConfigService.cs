/*
 * Answers the fight's record look-ups from the FightTables it is given. Absent records and assist
 * heroes come back as null and are noted in m_Missed, while an absent enemy attribute throws.
 * HeadlessFight exposes the misses, and ReplayCheck refuses a replay by them.
 */
namespace VarenClient;

/// <summary>Serves the records of a config that is wholly in memory.</summary>
public sealed class PureConfigService(FightTables tables) : BaseService, IGameConfigService
{
    private readonly OrderedSet<(Type Kind, int Id)> m_Missed = [];

    public FightConfig FightConfig => tables.Config.FightConfig;

    /// <summary>The records and assist heroes that the fight asked for and did not find, in the order asked.</summary>
    public IReadOnlyCollection<(Type Kind, int Id)> Missed => m_Missed;

    /// <summary>
    /// True even for an absent id; the miss shows when GetInfoById returns null and notes it.
    /// </summary>
    public bool HasInfo<T>(int id)
        where T : BaseInfo => true;

    public T? GetInfoById<T>(int id)
        where T : BaseInfo
    {
        var info = tables.Find<T>(id);
        if (info is null)
            LogMissing<T>(id);
        return info;
    }

    public FightHeroData? GetAssistHero(int assistId)
    {
        if (!tables.Config.AssistHeroDic.TryGetValue(assistId, out var hero))
            LogMissing<FightHeroData>(assistId);
        return hero;
    }

    public EnemyAttributeData GetEnemyAttribute(int id) =>
        tables.Config.EnemyAttributeDataDic.GetValueOrDefault(id) ?? throw FightException.NoEnemyAttribute(id);

    /// <summary>
    /// An unknown difficulty takes the FallbackId entry, and it throws when that is absent too.
    /// </summary>
    public LevelDifficultyData GetLevelDifficulty(int difficulty) =>
        tables.Config.LevelDifficultyDataDic.GetValueOrDefault(difficulty)
        ?? tables.Config.LevelDifficultyDataDic.GetValueOrDefault(LevelDifficultyData.FallbackId)
        ?? throw FightException.NoDifficulty(difficulty);

    /// <summary>
    /// A repeated miss is logged again but kept once, since m_Missed is a set.
    /// </summary>
    private void LogMissing<T>(int id)
    {
        m_Missed.Add((typeof(T), id));
        DebugService.LogError("没有找到id:{0}的{1}配置", id, typeof(T).Name);
    }
}
