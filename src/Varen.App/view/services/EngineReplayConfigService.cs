namespace VarenClient;

/// <summary>Serves the records that a replay was fought with. Only what it lacks comes from the config component.</summary>
public sealed class EngineReplayConfigService : BaseService, IGameConfigService
{
    private FightTables m_Records = null!;

    public GameReplay Replay =>
        ConstStateService.GameReplay ?? throw new InvalidOperationException("The fight has been given no replay.");

    public FightConfig FightConfig => Replay.FightConfig;

    /// <exception cref="FightException">The replay holds a record twice, or one that is no fight's.</exception>
    public override void DoAwake(IServiceContainer services) => m_Records = new FightTables(Replay.ToConfig());

    public bool HasInfo<T>(int id)
        where T : BaseInfo => true;

    public T? GetInfoById<T>(int id)
        where T : BaseInfo
    {
        var info = m_Records.Find<T>(id) ?? GameEntry.GameConfig.GetInfo<T>(id);
        if (info is null)
            DebugService.LogError("没有找到id:{0}的{1}配置", id, typeof(T).Name);
        return info;
    }

    /// <summary>A replay holds only the assist heroes that joined, so a missing one is no error.</summary>
    public FightHeroData? GetAssistHero(int assistId) => Replay.AssistHeroDic.GetValueOrDefault(assistId);

    public EnemyAttributeData GetEnemyAttribute(int id) =>
        Replay.EnemyAttributeDataDic.GetValueOrDefault(id) ?? throw FightException.NoEnemyAttribute(id);

    public LevelDifficultyData GetLevelDifficulty(int difficulty)
    {
        if (Replay.LevelDifficultyDataDic.TryGetValue(difficulty, out var found))
            return found;

        DebugService.LogError("录像中没有找到id:{0}的关卡难度配置", difficulty);
        return Replay.LevelDifficultyDataDic.GetValueOrDefault(LevelDifficultyData.FallbackId)
            ?? throw FightException.NoDifficulty(difficulty);
    }
}
