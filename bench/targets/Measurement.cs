using BenchmarkDotNet.Reports;

namespace VarenClient.Bench;

/// <summary>The cost of one operation. Its time is the median, which a busy machine disturbs least.</summary>
public sealed record Measurement(double Nanoseconds, long? AllocatedBytes)
{
    public static Measurement? Of(BenchmarkReport? report) =>
        report?.ResultStatistics is { } statistics
            ? new(statistics.Median, report.GcStats.GetBytesAllocatedPerOperation(report.BenchmarkCase))
            : null;
}
