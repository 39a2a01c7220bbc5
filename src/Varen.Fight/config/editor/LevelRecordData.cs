namespace VarenClient.EditorSupport;

/// <summary>Recorded hero paths, which authoring tools draw to help in placing props and enemies.</summary>
public sealed class LevelRecordData
{
    public List<OneLevelRecordData> LevelRecordDataList = [];

    /// <summary>Replaces the level's paths by the values of the map, in its order. The keys are not kept.</summary>
    public void SaveLevelData(int levelId, IReadOnlyDictionary<int, List<LVector2>> recordDictionary)
    {
        var level = FindLevel(levelId);
        if (level is null)
        {
            level = new OneLevelRecordData { LevelId = levelId };
            LevelRecordDataList.Add(level);
        }

        level.TerrRecordDataList =
        [
            .. recordDictionary.Values.Select(path => new TerrRecordData { HeroPathList = [.. path] }),
        ];
    }

    /// <summary>The path across that piece, or an empty one when none was recorded.</summary>
    public TerrRecordData GetTerrRecordData(int levelId, int terrIndex) =>
        FindLevel(levelId)?.TerrRecordDataList.ElementAtOrDefault(terrIndex) ?? new TerrRecordData();

    private OneLevelRecordData? FindLevel(int levelId) => LevelRecordDataList.Find(level => level.LevelId == levelId);
}
