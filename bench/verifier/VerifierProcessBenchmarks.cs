namespace VarenClient.Bench;

/// <summary>A cold <c>varen verify</c> with eight jobs, from its start to its last answer.</summary>
[WarmupCount(0), IterationCount(3), InvocationCount(1)]
public class VerifierProcessBenchmarks
{
    /// <summary>The highest of all runs.</summary>
    public static double PeakMegabytes { get; private set; }

    /// <summary>Most of it is the start: reading the content and compiling what is not precompiled.</summary>
    [Benchmark, MaxMilliseconds(500)]
    public void OneFight() => Verify(1);

    [Benchmark, MaxReading(nameof(PeakMegabytes), 200, "MB")]
    public void ThousandFights() => Verify(1000);

    private static void Verify(int fights)
    {
        using var verifier = new VerifyProcess(jobs: 8);
        verifier.Verify(fights);
        PeakMegabytes = Math.Max(PeakMegabytes, verifier.PeakMegabytes);
    }
}
