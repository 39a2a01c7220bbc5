/*
 * Sets up how Program's benchmarks are run and reported; a ManualConfig starts empty, so columns
 * and the console logger must be added by hand.
 */
using BenchmarkDotNet.Columns;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Diagnosers;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Loggers;
using BenchmarkDotNet.Toolchains.InProcess.Emit;
using BenchmarkDotNet.Validators;
using Perfolizer.Horology;

namespace VarenClient.Bench;

/// <summary>Measures in this process, for about two seconds a benchmark. Each category has its own baseline.</summary>
internal sealed class QuickConfig : ManualConfig
{
    public QuickConfig()
    {
        // Four warmups and eleven measured iterations of 100 ms come to 1.5 s, before the pilot
        // stage and overhead.
        AddJob(
            Job.Default.WithToolchain(InProcessEmitToolchain.Instance)
                .WithIterationTime(TimeInterval.FromMilliseconds(100))
                .WithWarmupCount(4)
                .WithIterationCount(11)
        );
        AddDiagnoser(MemoryDiagnoser.Default);
        AddValidator(JitOptimizationsValidator.FailOnError, BaselineValidator.FailOnError);
        // Lets ScalarBenchmarks hold four baselines, which BaselineValidator would reject within
        // one group.
        AddLogicalGroupRules(BenchmarkLogicalGroupRule.ByCategory);
        AddColumnProvider(DefaultColumnProviders.Instance);
        AddLogger(ConsoleLogger.Default);
        ArtifactsPath = Path.Combine(AppContext.BaseDirectory, "results");
    }
}
