namespace VarenClient;

/// <summary>Everything needed to run a fight again, with the very records it was fought with.</summary>
public sealed class GameReplay
{
    public const string Extension = ".replay";

    public FightConfig FightConfig = new();
    public List<BaseInfo> InfoList = [];
    public Dictionary<int, FightHeroData> AssistHeroDic = [];
    public Dictionary<int, EnemyAttributeData> EnemyAttributeDataDic = [];
    public Dictionary<int, LevelDifficultyData> LevelDifficultyDataDic = [];
    public FightConstData ConstData = new();

    /// <summary>The rules it was fought under: under others it would take another course.</summary>
    public int TargetFightVersion;

    /// <summary>In tick order. A tick without a frame had no input.</summary>
    public List<ServerFrame> FrameRecord = [];

    private FrameIndex? m_FrameIndex;

    /// <summary>The replay file.</summary>
    public static PackedFormat<GameReplay> Format { get; } = new("replay", version: 1, Check);

    /// <summary>The replay of a fight so far, without its empty frames. The two tables are the host's.</summary>
    public static GameReplay Of(
        IServiceContainer fight,
        Dictionary<int, EnemyAttributeData> enemyAttributes,
        Dictionary<int, LevelDifficultyData> levelDifficulties
    )
    {
        var constants = fight.GetService<IConstStateService>();
        var store = fight.GetService<IGameStateService>();
        var replay = new GameReplay
        {
            FightConfig = fight.GetService<IGameConfigService>().FightConfig,
            InfoList = store.GetAllInfoList(),
            AssistHeroDic = store.GetAssistHeroDic(),
            EnemyAttributeDataDic = enemyAttributes,
            LevelDifficultyDataDic = levelDifficulties,
            ConstData = constants.ConstData,
            TargetFightVersion = constants.TargetFightVersion,
            FrameRecord = [.. fight.GetService<ISimulatorService>().FrameRecord],
        };
        replay.RemoveEmptyFrame();
        return replay;
    }

    /// <summary>The first frame recorded for the tick, if any.</summary>
    public ServerFrame? GetServerFrame(int tick)
    {
        var index = m_FrameIndex;
        if (index is null || !index.Covers(FrameRecord))
            m_FrameIndex = index = new FrameIndex(FrameRecord);
        return index.Find(tick);
    }

    public void RemoveEmptyFrame() => FrameRecord.RemoveAll(frame => frame.IsEmpty());

    /// <summary>Its records and tables, to run it with the logic-only services.</summary>
    public FightServerConfig ToConfig() =>
        new()
        {
            FightConfig = FightConfig,
            InfoList = InfoList,
            AssistHeroDic = AssistHeroDic,
            EnemyAttributeDataDic = EnemyAttributeDataDic,
            LevelDifficultyDataDic = LevelDifficultyDataDic,
        };

    private static void Check(GameReplay replay, string file)
    {
        RecordChecks.Check(replay.ToConfig(), file);
        // A blank frame is made for this many players on every tick.
        if (replay.ConstData.PlayerCount > SetupCheck.MaxPlayers)
            throw new DataFileException(file, "ConstData.PlayerCount", $"is more than {SetupCheck.MaxPlayers}");
    }
}
