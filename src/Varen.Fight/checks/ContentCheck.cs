namespace VarenClient;

/// <summary>Finds what a fight would only log, skip or stop at: references that lead nowhere, and levels that cannot be played.</summary>
public sealed partial class ContentCheck
{
    private readonly string m_Root;
    private readonly FightTables m_Tables;
    private readonly HashSet<(Type Kind, int Id)> m_Known = [];
    private readonly HashSet<Type> m_Learned = [];
    private readonly List<DataFileException> m_Problems = [];
    private readonly bool m_HasFolder;
    private readonly IReadOnlyCollection<(Type Kind, int Id)>? m_Missed;
    private string m_File = "";

    private ContentCheck(
        string root,
        FightTables tables,
        bool hasFolder,
        IReadOnlyCollection<(Type Kind, int Id)>? missed = null
    )
    {
        m_Root = root;
        m_Tables = tables;
        m_HasFolder = hasFolder;
        m_Missed = missed;
    }

    private FightServerConfig Config => m_Tables.Config;

    /// <summary>Every problem of a content folder in its base language, each naming its file and field.</summary>
    /// <exception cref="DataFileException">A file cannot be read at all.</exception>
    public static List<DataFileException> Run(string root) =>
        Run(root, new ContentFolder(root).ReadFightServerConfig());

    /// <param name="config">What <paramref name="root"/> gives, read already.</param>
    /// <exception cref="DataFileException">A file cannot be read at all.</exception>
    public static List<DataFileException> Run(string root, FightServerConfig config)
    {
        var folder = new ContentFolder(root);
        var check = new ContentCheck(root, new FightTables(config), hasFolder: true);
        var records = config
            .InfoList.Concat(RecordKind.All.Where(kind => !kind.IsFightTable).SelectMany(kind => folder.ReadAll(kind)))
            .ToList();
        check.LearnOverviews(folder);
        return check.Finish(records);
    }

    /// <summary>
    /// The problems that a config file shows without its content folder: those of the fight's own records, each named
    /// by its place in the folder that the file was packed from.
    /// </summary>
    public static List<DataFileException> Run(FightServerConfig config, string file) =>
        new ContentCheck(file, new FightTables(config), hasFolder: false).Finish(config.InfoList);

    /// <summary>
    /// The problems of a replay's records. A replay carries only the records that its fight met, so a reference to a
    /// record that it lacks is a problem only where the fight sought that record; a template is one wherever it is.
    /// </summary>
    /// <param name="tables">The replay's own records, indexed already.</param>
    /// <param name="missed">The records that the replay's fight sought and did not find.</param>
    public static List<DataFileException> Run(
        FightTables tables,
        string file,
        IReadOnlyCollection<(Type Kind, int Id)> missed
    ) => new ContentCheck(file, tables, hasFolder: false, missed).Finish(tables.Config.InfoList);

    private List<DataFileException> Finish(List<BaseInfo> records)
    {
        m_Known.UnionWith(records.Select(record => (record.GetType(), record.GetId())));
        Learn<PvpPropInfo>(Config.FightConfig.PvpPropInfoList.Select(prize => prize.Id));
        Learn<FightHeroData>(Config.AssistHeroDic.Keys);
        Learn<EnemyAttributeData>(Config.EnemyAttributeDataDic.Keys);
        Learn<LevelDifficultyData>(Config.LevelDifficultyDataDic.Keys);
        CheckTables();
        records.ForEach(CheckRecord);
        return [.. m_Problems.DistinctBy(problem => problem.Message)];
    }

    private void LearnOverviews(ContentFolder folder)
    {
        var drawings = folder.ReadOverview<DrawingOverview>();
        IEnumerable<BaseInfo> all =
        [
            .. folder.ReadOverview<MusicOverview>().MusicList,
            .. folder.ReadOverview<SoundOverview>().SoundList,
            .. folder.ReadOverview<VoiceOverview>().VoiceList,
            .. drawings.DrawingList,
            .. drawings.BubbleIconList,
        ];
        m_Known.UnionWith(all.Select(record => (record.GetType(), record.GetId())));
        Learn<SnapshotInfo>(folder.ReadOverview<OtherOverview>().SnapshotInfoList.Select(snapshot => snapshot.Id));
    }

    private void Learn<T>(IEnumerable<int> ids)
    {
        m_Learned.Add(typeof(T));
        m_Known.UnionWith(ids.Select(id => (typeof(T), id)));
    }

    private void CheckTables()
    {
        Enter(ContentPaths.Overview(typeof(FightOverview)));
        CheckFields(Config.FightConfig, nameof(FightConfig));

        Enter(ContentPaths.AssistHeroes);
        foreach (var (id, hero) in Config.AssistHeroDic)
            CheckFields(hero, $"{id}");

        Enter(ContentPaths.LevelDifficulties);
        Need<LevelDifficultyData>(LevelDifficultyData.FallbackId, "");

        Enter(ContentPaths.Record(RecordKind.Of(typeof(SkillInfo)), GameStateService.AlwaysLoadedSkillId));
        if (m_Tables.Find<SkillInfo>(GameStateService.AlwaysLoadedSkillId) is null)
            Report("", "no such file, but every fight loads this skill");
    }

    private void CheckRecord(BaseInfo record)
    {
        Enter(ContentPaths.Record(RecordKind.Of(record.GetType()), record.GetId()));
        CheckFields(record, "");
        if (record is LevelInfo level)
            CheckPlayable(level);
        if (record is SkillInfo skill)
            CheckTriggerLoops(skill);
    }

    private void CheckPlayable(LevelInfo level)
    {
        try
        {
            TerrSequence.Check(level);
            if (
                level.LevelSpecialMode == LevelSpecialMode.Marble
                && m_Tables.Find<TerrInfo>(level.TerrList[0].TerrId) is { } table
            )
                MarbleSystem.CheckPlayable(table, Config.FightConfig);

            // A studio whose server sets up its fights has no such files.
            if (m_HasFolder && SetupFiles.Locate(m_Root, level.LevelId) is var setupFile && File.Exists(setupFile))
                SetupCheck.Run(SetupFiles.Load(m_Root, level.LevelId, seed: 0), m_Tables, setupFile);
        }
        catch (FightException unplayable)
        {
            Report("", unplayable.Message);
        }
        catch (DataFileException badSetup)
        {
            m_Problems.Add(badSetup);
        }
    }

    // A config file holds the fight's records and tables, and none of what only the window shows or plays.
    private bool LiveInConfig(Type kind) => RecordKind.Find(kind) is { IsFightTable: true } || m_Learned.Contains(kind);

    private void Enter(string relativePath) => m_File = Path.Join(m_Root, relativePath);

    private void Need<T>(int id, string field) => Need(typeof(T), id, field);

    private void Need(Type kind, int id, string field)
    {
        if (!m_Known.Contains((kind, id)) && (m_HasFolder || LiveInConfig(kind)) && Matters(kind, id))
            Report(field, $"there is no {kind.Name} {id}");
    }

    // A replay carries its tables whole, but of its records and assist heroes only those that its fight met.
    private bool Matters(Type kind, int id) =>
        m_Missed is null
        || (RecordKind.Find(kind) is null && kind != typeof(FightHeroData))
        || m_Missed.Contains((kind, id));

    private void NeedUnlessZero<T>(int id, string field)
    {
        if (id != 0)
            Need<T>(id, field);
    }

    private void Report(string field, string problem) =>
        m_Problems.Add(new DataFileException(m_File, field.TrimStart('.'), problem));
}
