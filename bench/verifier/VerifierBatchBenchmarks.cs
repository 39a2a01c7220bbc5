namespace VarenClient.Bench;

/// <summary>The time a fight of a warm <c>varen verify</c>, with one job and with eight. Needs eight idle cores.</summary>
[WarmupCount(0), IterationCount(5), InvocationCount(1)]
public class VerifierBatchBenchmarks
{
    private const int Fights = 400;

    private VerifyProcess m_Verifier = null!;

    [GlobalSetup(Target = nameof(OneJob))]
    public void StartOneJob() => StartAndWarmUp(jobs: 1);

    [GlobalSetup(Target = nameof(EightJobs))]
    public void StartEightJobs() => StartAndWarmUp(jobs: 8);

    [GlobalCleanup]
    public void Stop() => m_Verifier.Dispose();

    [Benchmark(Baseline = true, OperationsPerInvoke = Fights)]
    public void OneJob() => m_Verifier.Verify(Fights);

    [Benchmark(OperationsPerInvoke = Fights), MinSpeedup(5)]
    public void EightJobs() => m_Verifier.Verify(Fights);

    private void StartAndWarmUp(int jobs)
    {
        m_Verifier = new VerifyProcess(jobs);
        m_Verifier.Verify(Fights * jobs);
    }
}
