/*
 * Forwards each lookup of a played or skipped fight to its source at the moment of the call and
 * keeps nothing itself.
 */
namespace VarenClient;

/// <summary>Serves records from the config component, tables from the host and assist heroes from the script module.</summary>
public sealed class EngineGameConfigService : BaseService, IGameConfigService
{
    public FightConfig FightConfig => GameEntry.GameConfig.GetFightConfig();

    public bool HasInfo<T>(int id)
        where T : BaseInfo => GameEntry.GameConfig.HasInfo<T>(id);

    public T? GetInfoById<T>(int id)
        where T : BaseInfo => GameEntry.GameConfig.GetInfo<T>(id);

    /// <summary>
    /// The script module is asked by method name, so a rename there shows only at run time.
    /// </summary>
    public FightHeroData? GetAssistHero(int assistId) =>
        GameEntry.Script.Call<FightHeroData>("GetAssistHero", assistId);

    /// <summary>
    /// A missing entry throws here, so callers get no null, unlike from GetInfoById.
    /// </summary>
    public EnemyAttributeData GetEnemyAttribute(int id) =>
        GameEntry.Fight.GetEnemyAttribute(id) ?? throw FightException.NoEnemyAttribute(id);

    public LevelDifficultyData GetLevelDifficulty(int difficulty) =>
        GameEntry.Fight.GetLevelDifficulty(difficulty) ?? throw FightException.NoDifficulty(difficulty);
}
