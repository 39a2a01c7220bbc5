namespace VarenClient;

/// <summary>A kind of record that has one file per record, and is loaded when it is needed.</summary>
public sealed class RecordKind
{
    private RecordKind(Type type, string folder, bool isFightTable = true, bool hasLanguageVariants = false)
    {
        Type = type;
        Folder = folder;
        IsFightTable = isFightTable;
        HasLanguageVariants = hasLanguageVariants;
    }

    public static IReadOnlyList<RecordKind> All { get; } =
    [
        new(typeof(EnemyInfo), "Enemy"),
        new(typeof(SkillInfo), "Skill"),
        new(typeof(BackgroundInfo), "Background"),
        new(typeof(TerrInfo), "Terr"),
        new(typeof(HeroInfo), "Hero"),
        new(typeof(PropInfo), "Prop"),
        new(typeof(LevelInfo), "Level"),
        new(typeof(CameraInfo), "Camera"),
        new(typeof(BulletInfo), "Bullet"),
        new(typeof(StoryInfo), "Story", isFightTable: false, hasLanguageVariants: true),
        new(typeof(BubbleInfo), "Bubble", isFightTable: false, hasLanguageVariants: true),
        new(typeof(TimelineInfo), "Timeline", isFightTable: false, hasLanguageVariants: true),
        new(typeof(FightShowInfo), "FightShow", hasLanguageVariants: true),
    ];

    /// <summary>The ten kinds that fights read and replays carry.</summary>
    public static IReadOnlyList<RecordKind> FightTables { get; } = [.. All.Where(kind => kind.IsFightTable)];

    public Type Type { get; }

    public string Folder { get; }

    public bool IsFightTable { get; }

    public bool HasLanguageVariants { get; }

    /// <summary>The kind of a record type, or null for the types whose records are entries of an overview.</summary>
    public static RecordKind? Find(Type type) => All.FirstOrDefault(kind => kind.Type == type);

    public static RecordKind Of(Type type) =>
        Find(type) ?? throw new ArgumentException($"{type.Name} has no file per record.", nameof(type));
}
