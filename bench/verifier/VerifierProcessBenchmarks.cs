namespace VarenClient.Bench;

/// <summary>A cold <c>varen verify</c> with eight jobs, from its start to its last answer.</summary>
[WarmupCount(0), IterationCount(3), InvocationCount(1)]
public class VerifierProcessBenchmarks
{
    private TempFolder m_Site = null!;

    /// <summary>The highest of all runs.</summary>
    public static double PeakMegabytes { get; private set; }

    [GlobalSetup(Target = nameof(OneFightFromThePackedConfig))]
    public void Pack() => m_Site = PackedSite.Write();

    [GlobalCleanup(Target = nameof(OneFightFromThePackedConfig))]
    public void Unpack() => m_Site.Dispose();

    /// <summary>Most of it is the start: reading the content and compiling what is not precompiled.</summary>
    [Benchmark, MaxMilliseconds(600)]
    public void OneFight() => Verify(1);

    /// <summary>As a server runs it: the records come from the file that pack writes.</summary>
    [Benchmark, MaxMilliseconds(600)]
    public void OneFightFromThePackedConfig() => Verify(1, m_Site.PathOf(PackedSite.Config));

    [Benchmark, MaxReading(nameof(PeakMegabytes), 200, "MB")]
    public void ThousandFights() => Verify(1000);

    private static void Verify(int fights, string? config = null)
    {
        using var verifier = new VerifyProcess(jobs: 8, config);
        verifier.Verify(fights);
        PeakMegabytes = Math.Max(PeakMegabytes, verifier.PeakMegabytes);
    }
}
