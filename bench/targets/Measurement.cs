using BenchmarkDotNet.Reports;

namespace VarenClient.Bench;

/// <summary>The cost of one operation. Its time is the median, which a busy machine disturbs least.</summary>
public sealed record Measurement(double Nanoseconds, long? AllocatedBytes)
{
    private const int SmallestObjectBytes = 24;

    /// <summary>Allocations are counted for the whole process, so each run also shows a little of the harness's own.</summary>
    private const int HarnessBytes = 16 * 1024;

    public static Measurement? Of(BenchmarkReport? report) =>
        report?.ResultStatistics is { } statistics ? new(statistics.Median, AllocatedBytesOf(report)) : null;

    private static long? AllocatedBytesOf(BenchmarkReport report)
    {
        var perOperation = report.GcStats.GetBytesAllocatedPerOperation(report.BenchmarkCase);
        var isOnlyTheHarness =
            perOperation < SmallestObjectBytes && report.GcStats.GetTotalAllocatedBytes(false) <= HarnessBytes;
        return isOnlyTheHarness ? 0 : perOperation;
    }
}
