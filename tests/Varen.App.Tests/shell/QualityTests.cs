/*
 * Checks the ways a device's quality level is found: a table of graphics cards read from the
 * content, and a drawing benchmark. The frame counter is tested beside them. m_App is created but
 * not started, so tests that need the engine start it themselves, while the lookup, the counted
 * benchmark and the counter do without.
 */
using static VarenClient.QualityComponent;

namespace VarenClient.Tests;

public sealed class QualityTests : IDisposable
{
    private const string Table = "configs/MobileGpuInfo.json";

    private readonly TestApp m_App = new();

    private static QualityComponent Quality => GameEntry.Quality;

    public void Dispose() => m_App.Dispose();

    [Fact]
    public void The_table_is_tried_until_it_decides_and_low_quality_is_applied_only_when_asked_for()
    {
        m_App.Start();
        Quality.Init();
        m_App.Step();
        // A missing table leaves the level undecided, which is why the next Init reads the table
        // again.
        Assert.Equal(QualityLevel.Undefined, Quality.CurrentQualityLevel);
        Assert.StartsWith("加载Cpu信息失败", Assert.Single(m_App.Errors));

        // Without a window the graphics card has an empty name.
        m_App.Write(Table, """{"Gpu2QualityInfos":[{"GpuName":"","GpuLevel":"Low"}]}""");
        Quality.Init();
        m_App.Step();

        // The table is now empty, so Low can only be the level decided earlier, which outlives the
        // restart.
        m_App.Write(Table, "{}").Start();
        Quality.Init();
        m_App.Step();
        Assert.Equal((QualityLevel.Low, 1), (Quality.CurrentQualityLevel, GameEntry.Engine.Renderer.QualityLevel));
        // Init sets the current level but leaves the renderer at 1; this call takes it down to 0.
        Quality.ApplyQuality(useMax: false);
        Assert.Equal(0, GameEntry.Engine.Renderer.QualityLevel);
    }

    /// <summary>
    /// Spaces are removed from the device name, so "Slow Card 1" finds SlowCard1. Case still
    /// counts, and an unknown card gets High, as a Middle one does.
    /// </summary>
    [Theory]
    [InlineData("Slow Card 1", QualityLevel.Low)]
    [InlineData("slow card 1", QualityLevel.High)]
    [InlineData("Fair", QualityLevel.High)]
    public void A_card_is_looked_up_by_its_exact_name_without_spaces(string device, QualityLevel level) =>
        Assert.Equal(
            level,
            new MobileGpuInfo([new("SlowCard1", GpuLevel.Low), new("Fair", GpuLevel.Middle)]).QualityOf(device)
        );

    [Theory]
    [InlineData(169_999, QualityLevel.Low)]
    [InlineData(170_000, QualityLevel.High)]
    [InlineData(int.MaxValue, QualityLevel.High)]
    public void The_benchmark_counts_the_draw_that_uses_the_time_up_and_ends_when_none_does(
        int lastDraw,
        QualityLevel level
    )
    {
        // Draw number lastDraw reports 2001, which uses the time up, and the others report 0. That
        // draw still counts, so 170,000 is enough for High. With int.MaxValue the benchmark has to
        // end by itself.
        var draws = 0;
        Assert.Equal(level, Benchmark(() => ++draws == lastDraw ? 2001 : 0));
    }

    [Fact]
    public void The_benchmark_draws_in_a_real_window_and_ends_a_frame_after_it_decides()
    {
        m_App.Start(options => options with { Window = new WindowSettings("quality", 320, 180) });
        var benchmark = Quality.DetectionQualityByDrawMesh();
        Assert.NotEqual(QualityLevel.Undefined, Quality.CurrentQualityLevel);

        Assert.True(benchmark.IsRunning);
        m_App.Step();
        Assert.False(benchmark.IsRunning);
    }

    [Fact]
    public void The_frame_counter_goes_by_real_time()
    {
        var counter = new QualityFpsCounter(0.5f);
        // Game time stays at zero, so the rate comes from the second argument. The 24 frames take
        // 0.375, and 24 / 0.375 is 64; with the slow first frame included it would be 25 / 0.5, or
        // 50.
        counter.Update(0, 0.125f);
        for (var frame = 0; frame < 24; frame++)
            counter.Update(0, 1f / 64);
        Assert.Equal(64, counter.CurrentFps);
    }
}
