/*
 * Keeps enemy attributes and level difficulties by id and looks them up; both tables start empty,
 * and a miss is logged, not thrown.
 */
namespace VarenClient;

// The two tables that the script module hands in. They outlive the fights.
public sealed partial class FightComponent
{
    public Dictionary<int, EnemyAttributeData> EnemyAttributeDataDic { get; private set; } = [];
    public Dictionary<int, LevelDifficultyData> LevelDifficultyDataDic { get; private set; } = [];

    /// <summary>
    /// Keeps the caller's own dictionary, so entries changed in it later show here as well.
    /// </summary>
    public void InitEnemyAttribute(Dictionary<int, EnemyAttributeData> map) => EnemyAttributeDataDic = map;

    public void InitLevelDifficulty(Dictionary<int, LevelDifficultyData> map) => LevelDifficultyDataDic = map;

    public EnemyAttributeData? GetEnemyAttribute(int id)
    {
        if (!EnemyAttributeDataDic.TryGetValue(id, out var template))
            Log.Error($"获取敌人属性模板失败 id:{id}");
        return template;
    }

    /// <summary>Falls back to difficulty 1.</summary>
    public LevelDifficultyData? GetLevelDifficulty(int id)
    {
        if (!LevelDifficultyDataDic.TryGetValue(id, out var difficulty))
            Log.Error($"获取关卡难度信息失败 id:{id}");
        // Null if the fallback entry is missing too; the miss is logged even when the fallback
        // serves.
        return difficulty ?? LevelDifficultyDataDic.GetValueOrDefault(LevelDifficultyData.FallbackId);
    }
}
