/*
 * Registers with the resource component a reader for each kind of configuration asset;
 * GameConfigComponent calls AddTo when it is created, so that its later loads find the readers in
 * place. There are three shapes: single records wrapped in an asset class, plain objects read
 * directly from JSON, and catalogues whose items are paths to record assets. The readers are
 * lambdas that run when they are handed a file, not during registration. Record and plain readers
 * pass through Checked, which turns a data file error into a PlatformException.
 */
using VarenClient.EditorSupport;

namespace VarenClient;

/// <summary>Teaches the resource component to read the designers' files.</summary>
internal static class ConfigAssetKinds
{
    public static void AddTo(ResourceComponent resources)
    {
        AddRecords(resources);
        AddOverviewsAndTables(resources);
        AddCatalogues(resources);
    }

    private static void AddRecords(ResourceComponent resources)
    {
        resources.AddRecord<BackgroundInfo>(info => new EngineBackgroundInfo(info));
        resources.AddRecord<BubbleInfo>(info => new EngineBubbleInfo(info));
        resources.AddRecord<BulletInfo>(info => new EngineBulletInfo(info));
        resources.AddRecord<CameraInfo>(info => new EngineCameraInfo(info));
        resources.AddRecord<EnemyInfo>(info => new EngineEnemyInfo(info));
        resources.AddRecord<FightShowInfo>(info => new EngineFightShowInfo(info));
        resources.AddRecord<HeroInfo>(info => new EngineHeroInfo(info));
        resources.AddRecord<LevelInfo>(info => new EngineLevelInfo(info));
        resources.AddRecord<PropInfo>(info => new EnginePropInfo(info));
        resources.AddRecord<SkillInfo>(info => new EngineSkillInfo(info));
        resources.AddRecord<StoryInfo>(info => new EngineStoryInfo(info));
        resources.AddRecord<TerrInfo>(info => new EngineTerrInfo(info));
        resources.AddRecord<TimelineInfo>(info => new EngineTimelineInfo(info));
    }

    /// <summary>
    /// The first six types are the overviews that GameConfigComponent loads at the start. A table
    /// is registered under its complete dictionary type, so a load must name that same type, int
    /// key included.
    /// </summary>
    private static void AddOverviewsAndTables(ResourceComponent resources)
    {
        resources.AddPlain<MusicOverview>();
        resources.AddPlain<SoundOverview>();
        resources.AddPlain<VoiceOverview>();
        resources.AddPlain<FightOverview>();
        resources.AddPlain<DrawingOverview>();
        resources.AddPlain<OtherOverview>();
        resources.AddPlain<LevelRecordData>();
        resources.AddPlain<Dictionary<int, EnemyAttributeData>>();
        resources.AddPlain<Dictionary<int, LevelDifficultyData>>();
        resources.AddPlain<Dictionary<int, FightHeroData>>();
    }

    /// <summary>
    /// Each line pairs a record type with its asset class. ReadCatalogue builds the field name from
    /// the class name plus an s, so EngineHeroInfo reads the field EngineHeroInfos, and renaming an
    /// asset class would change which field is expected in the file.
    /// </summary>
    private static void AddCatalogues(ResourceComponent resources)
    {
        resources.AddKind(file => new BackgroundOverview(ReadCatalogue<BackgroundInfo, EngineBackgroundInfo>(file)));
        resources.AddKind(file => new BulletOverview(ReadCatalogue<BulletInfo, EngineBulletInfo>(file)));
        resources.AddKind(file => new CameraOverview(ReadCatalogue<CameraInfo, EngineCameraInfo>(file)));
        resources.AddKind(file => new EnemyOverview(ReadCatalogue<EnemyInfo, EngineEnemyInfo>(file)));
        resources.AddKind(file => new HeroOverview(ReadCatalogue<HeroInfo, EngineHeroInfo>(file)));
        resources.AddKind(file => new LevelOverview(ReadCatalogue<LevelInfo, EngineLevelInfo>(file)));
        resources.AddKind(file => new PropOverview(ReadCatalogue<PropInfo, EnginePropInfo>(file)));
        resources.AddKind(file => new SkillOverview(ReadCatalogue<SkillInfo, EngineSkillInfo>(file)));
        resources.AddKind(file => new TerrOverview(ReadCatalogue<TerrInfo, EngineTerrInfo>(file)));
    }

    /// <summary>
    /// The wrapper makes a concrete class such as EngineHeroInfo, but the kind is registered under
    /// the base type EngineBaseInfo&lt;T&gt;, because that is the lambda's return type.
    /// GameConfigComponent.LoadRecord and ReadCatalogue both ask for that base type; registering
    /// the concrete class instead would leave them without a reader.
    /// </summary>
    private static void AddRecord<T>(this ResourceComponent resources, Func<T, EngineBaseInfo<T>> wrap)
        where T : BaseInfo =>
        resources.AddKind(file =>
            wrap(Checked(() => (T)ConfigJson.ReadRecord(RecordKind.Of(typeof(T)), file.Bytes, file.Path)))
        );

    /// <summary>
    /// T serves twice, as the kind that a load asks for and as the type that the JSON is read into,
    /// so there is no wrapper asset here.
    /// </summary>
    private static void AddPlain<T>(this ResourceComponent resources)
        where T : class => resources.AddKind(file => Checked(() => ConfigJson.Read<T>(file.Bytes, file.Path)));

    /// <summary>A catalogue has one field, such as <c>EngineHeroInfos</c>, which lists the content paths of records.</summary>
    private static List<TAsset> ReadCatalogue<T, TAsset>(AssetFile file)
        where T : BaseInfo
        where TAsset : EngineBaseInfo<T> =>
        new ContentFile(file.Path, file.Bytes, file).Root.Object(fields =>
            fields.Items($"{typeof(TAsset).Name}s").Select(path => (TAsset)path.Asset<EngineBaseInfo<T>>()).ToList()
        );

    /// <summary>
    /// Translates DataFileException alone; other exceptions pass through unchanged. The new
    /// exception carries over just the message.
    /// </summary>
    private static T Checked<T>(Func<T> read)
    {
        try
        {
            return read();
        }
        catch (DataFileException error)
        {
            throw new PlatformException(error.Message);
        }
    }
}
