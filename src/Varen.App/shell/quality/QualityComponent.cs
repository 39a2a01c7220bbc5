namespace VarenClient;

/// <summary>Decides whether the device runs the game at low or at high quality, and remembers it.</summary>
public sealed class QualityComponent : FrameworkComponent
{
    private const double BenchmarkMilliseconds = 2000;
    private const int DrawsForHighQuality = 170_000;

    private QualityLevel m_QualityLevel;

    public enum QualityLevel
    {
        Undefined,
        Low,
        High,
    }

    public enum GpuLevel
    {
        Low = 1,
        Middle,
        High,
    }

    /// <summary>The benchmark refuses to run while this is 0.</summary>
    public int HighToLowQualityLimit { get; set; } = 50;

    /// <summary>In seconds, for whoever watches the frame rate with a <see cref="QualityFpsCounter"/>.</summary>
    public float CheckFrameDuration { get; set; } = 10;

    /// <inheritdoc cref="CheckFrameDuration"/>
    public float UpdateInterval { get; set; } = 0.5f;

    /// <summary>What the benchmark draws: a plain rectangle, unless it is given a picture.</summary>
    public Picture QualityMesh { get; set; }
    public Material? QualityMaterial { get; set; }

    public QualityLevel CurrentQualityLevel =>
        m_QualityLevel == QualityLevel.Undefined
            ? m_QualityLevel = (QualityLevel)GameEntry.Setting.GetInt(SettingNames.QualityLevel)
            : m_QualityLevel;

    public void Init()
    {
        if (CurrentQualityLevel == QualityLevel.Undefined)
            DetectionQualityLevelByGpu();
        ApplyQuality(useMax: true);
    }

    public void SwitchGameQuality(QualityLevel level)
    {
        m_QualityLevel = level;
        GameEntry.Setting.Set(SettingNames.QualityLevel, (int)level);
        GameEntry.Setting.Save();
    }

    public void ApplyQuality(bool useMax) =>
        Engine.Renderer.QualityLevel =
            Renderer.QualityLevels - (!useMax && CurrentQualityLevel == QualityLevel.Low ? 2 : 1);

    public void DetectionQualityLevelByGpu()
    {
        var asset = AssetUtility.GetGameConfigOverviewAsset(nameof(MobileGpuInfo), isLanguage: true);
        GameEntry.Resource.Load<MobileGpuInfo>(
            asset,
            table =>
            {
                SwitchGameQuality(table.QualityOf(Engine.Renderer.DeviceName));
                GameEntry.Resource.Unload(table);
            },
            message => Log.Error($"加载Cpu信息失败 '{asset}' 失败， error message '{message}'.")
        );
    }

    /// <summary>Decides at once, holding up the frame for about two seconds; the routine ends on the next frame.</summary>
    /// <exception cref="PlatformException"><see cref="HighToLowQualityLimit"/> is 0, or there is no window.</exception>
    public Routine DetectionQualityByDrawMesh()
    {
        if (HighToLowQualityLimit == 0)
            throw new PlatformException("中等质量到低质量帧数限制没有设置");

        return StartRoutine(DrawMeshBenchmark());
    }

    /// <param name="draw">Draws once and tells how many milliseconds that took.</param>
    internal static QualityLevel Benchmark(Func<double> draw)
    {
        // Further draws cannot change the verdict, and draws too quick to time would never use the budget up.
        var count = 0;
        for (var budget = BenchmarkMilliseconds; budget >= 0 && count < DrawsForHighQuality; count++)
            budget -= draw();
        return count == DrawsForHighQuality ? QualityLevel.High : QualityLevel.Low;
    }

    private IEnumerable<Wait> DrawMeshBenchmark()
    {
        SwitchGameQuality(Benchmark(() => QualityUtility.DrawMeshByCount(QualityMesh, QualityMaterial, 1)));
        yield return Wait.Frame;
    }

    protected override void OnCreate() => GameEntry.Resource.AddKind(MobileGpuInfo.Read);
}
