namespace VarenClient;

/// <summary>The designers' records in a folder on disk. Whatever is wrong there is a <see cref="DataFileException"/>.</summary>
public sealed class ContentFolder(string root)
{
    /// <summary>Everything that fights read, in the base language and in a fixed order: by kind, then by id.</summary>
    public FightServerConfig ReadFightServerConfig() =>
        new()
        {
            FightConfig = ReadOverview<FightOverview>().FightConfig,
            InfoList = [.. RecordKind.FightTables.SelectMany(kind => ReadAll(kind))],
            AssistHeroDic = File.Exists(Locate(ContentPaths.AssistHeroes))
                ? Read<Dictionary<int, FightHeroData>>(ContentPaths.AssistHeroes)
                : [],
            EnemyAttributeDataDic = Read<Dictionary<int, EnemyAttributeData>>(ContentPaths.EnemyAttributes),
            LevelDifficultyDataDic = Read<Dictionary<int, LevelDifficultyData>>(ContentPaths.LevelDifficulties),
        };

    public T ReadOverview<T>(string language = ContentPaths.BaseLanguage)
        where T : class => Read<T>(ContentPaths.Overview(typeof(T), language));

    /// <summary>Every record of the kind, by id. A kind without a folder has none.</summary>
    public List<BaseInfo> ReadAll(RecordKind kind, string language = ContentPaths.BaseLanguage) =>
        [
            .. JsonFilesIn(Locate(ContentPaths.Folder(kind, language)))
                .Select(path => ConfigJson.ReadRecord(kind, DataFile.Read(path), path))
                .OrderBy(record => record.GetId()),
        ];

    private T Read<T>(string relativePath)
        where T : class
    {
        var path = Locate(relativePath);
        return ConfigJson.Read<T>(DataFile.Read(path), path);
    }

    private string Locate(string relativePath) => Path.Join(root, relativePath);

    private static string[] JsonFilesIn(string folder)
    {
        if (!Directory.Exists(folder))
            return [];

        try
        {
            // Hidden files are the leavings of editors and archivers.
            var options = new EnumerationOptions
            {
                IgnoreInaccessible = false,
                AttributesToSkip = FileAttributes.Hidden,
            };
            return [.. Directory.EnumerateFiles(folder, "*.json", options).Order(StringComparer.Ordinal)];
        }
        catch (Exception error) when (DataFile.IsFileSystemError(error))
        {
            throw new DataFileException(folder, $"cannot be read: {error.Message}", error);
        }
    }
}
