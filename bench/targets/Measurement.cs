using BenchmarkDotNet.Reports;
using BenchmarkDotNet.Running;

namespace VarenClient.Bench;

/// <summary>A benchmark that has run. The time of one operation is the median, which a busy machine disturbs least.</summary>
public sealed record Measurement(BenchmarkCase Benchmark, double Nanoseconds)
{
    public static Measurement? Of(BenchmarkReport? report) =>
        report?.ResultStatistics is { } statistics ? new(report.BenchmarkCase, statistics.Median) : null;

    public static FormattableString Describe(double nanoseconds) =>
        nanoseconds switch
        {
            < 1e3 => $"{nanoseconds:0.##} ns",
            < 1e6 => $"{nanoseconds / 1e3:0.##} us",
            _ => (FormattableString)$"{nanoseconds / 1e6:0.##} ms",
        };
}
