namespace VarenClient;

/// <summary>Finds what a fight would only log, skip or stop at: references that lead nowhere, and levels that cannot be played.</summary>
public sealed partial class ContentCheck
{
    private readonly string m_Root;
    private readonly FightTables m_Tables;
    private readonly HashSet<(Type Kind, int Id)> m_Known = [];
    private readonly List<DataFileException> m_Problems = [];
    private string m_File = "";

    private ContentCheck(string root, FightServerConfig config)
    {
        m_Root = root;
        m_Tables = new FightTables(config);
    }

    private FightServerConfig Config => m_Tables.Config;

    /// <summary>Every problem of a content folder in its base language, each naming its file and field.</summary>
    /// <exception cref="DataFileException">A file cannot be read at all.</exception>
    public static List<DataFileException> Run(string root)
    {
        var folder = new ContentFolder(root);
        var check = new ContentCheck(root, folder.ReadFightServerConfig());
        var records = check
            .Config.InfoList.Concat(
                RecordKind.All.Where(kind => !kind.IsFightTable).SelectMany(kind => folder.ReadAll(kind))
            )
            .ToList();
        check.LearnIds(folder, records);
        check.CheckTables();
        records.ForEach(check.CheckRecord);
        return [.. check.m_Problems.DistinctBy(problem => problem.Message)];
    }

    private void LearnIds(ContentFolder folder, List<BaseInfo> records)
    {
        var drawings = folder.ReadOverview<DrawingOverview>();
        IEnumerable<BaseInfo> all =
        [
            .. records,
            .. folder.ReadOverview<MusicOverview>().MusicList,
            .. folder.ReadOverview<SoundOverview>().SoundList,
            .. folder.ReadOverview<VoiceOverview>().VoiceList,
            .. drawings.DrawingList,
            .. drawings.BubbleIconList,
        ];
        m_Known.UnionWith(all.Select(record => (record.GetType(), record.GetId())));
        Learn<SnapshotInfo>(folder.ReadOverview<OtherOverview>().SnapshotInfoList.Select(snapshot => snapshot.Id));
        Learn<PvpPropInfo>(Config.FightConfig.PvpPropInfoList.Select(prize => prize.Id));
        Learn<FightHeroData>(Config.AssistHeroDic.Keys);
        Learn<EnemyAttributeData>(Config.EnemyAttributeDataDic.Keys);
        Learn<LevelDifficultyData>(Config.LevelDifficultyDataDic.Keys);
    }

    private void Learn<T>(IEnumerable<int> ids) => m_Known.UnionWith(ids.Select(id => (typeof(T), id)));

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
            if (SetupFiles.Locate(m_Root, level.LevelId) is var setupFile && File.Exists(setupFile))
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

    private void Enter(string relativePath) => m_File = Path.Join(m_Root, relativePath);

    private void Need<T>(int id, string field) => Need(typeof(T), id, field);

    private void Need(Type kind, int id, string field)
    {
        if (!m_Known.Contains((kind, id)))
            Report(field, $"there is no {kind.Name} {id}");
    }

    private void NeedUnlessZero<T>(int id, string field)
    {
        if (id != 0)
            Need<T>(id, field);
    }

    private void Report(string field, string problem) =>
        m_Problems.Add(new DataFileException(m_File, field.TrimStart('.'), problem));
}
