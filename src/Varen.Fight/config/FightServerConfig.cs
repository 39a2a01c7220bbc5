namespace VarenClient;

/// <summary>Everything that fights read: the tuning, the records of the ten fight tables and the three plain tables.</summary>
public sealed class FightServerConfig
{
    public FightConfig FightConfig = new();
    public List<BaseInfo> InfoList = [];
    public Dictionary<int, FightHeroData> AssistHeroDic = [];
    public Dictionary<int, EnemyAttributeData> EnemyAttributeDataDic = [];
    public Dictionary<int, LevelDifficultyData> LevelDifficultyDataDic = []; // 1 stands in for a missing difficulty

    /// <summary>The verifier's config file.</summary>
    public static PackedFormat<FightServerConfig> Format { get; } = new("config", version: 1, RecordChecks.Check);
}
