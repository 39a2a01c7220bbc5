/*
 * Turns a finished run into a table of verdicts. Judge pairs each benchmark with each of its
 * targets, looks up its measurement and that of its baseline, and lets the target work out and
 * word the figure. Print then lays out the verdicts, which hold only finished text and the
 * outcome.
 */
using System.Reflection;
using BenchmarkDotNet.Reports;
using BenchmarkDotNet.Running;
using static System.FormattableString;

namespace VarenClient.Bench;

/// <summary>Holds the figures of a run against the targets that its benchmarks declare.</summary>
internal static class Scorecard
{
    private const string NotMeasured = "not measured";

    /// <summary>One target of a benchmark. A benchmark without any only has to run, and shows its time.</summary>
    public sealed record Verdict(string Benchmark, string Time, string Figure, string Target, bool IsMet);

    /// <summary>
    /// A benchmark without targets yields a single null target, and so still gets a row. The query
    /// is lazy: enumerating it again works out each figure again, and for NoAllocation that means
    /// running the benchmark's calls anew.
    /// </summary>
    public static IEnumerable<Verdict> Judge(Summary summary) =>
        from benchmark in summary.BenchmarksCases
        from target in benchmark.Descriptor.WorkloadMethod.GetCustomAttributes<TargetAttribute>().DefaultIfEmpty()
        select Judge(summary, benchmark, target);

    public static void Print(IReadOnlyList<Verdict> verdicts, TextWriter output)
    {
        if (verdicts.Count == 0)
            return;

        // Max throws on an empty list, hence the early return above.
        var nameWidth = verdicts.Max(verdict => verdict.Benchmark.Length);
        void PrintRow(string name, string time, string figure, string target, string outcome) =>
            output.WriteLine(
                $"{name.PadRight(nameWidth)}  {time, 12}  {figure, 20}  {target, 23}  {outcome}".TrimEnd()
            );

        output.WriteLine();
        PrintRow("benchmark", "time", "figure", "target", "result");
        foreach (var verdict in verdicts)
            PrintRow(verdict.Benchmark, verdict.Time, verdict.Figure, verdict.Target, Outcome(verdict));
    }

    private static Verdict Judge(Summary summary, BenchmarkCase benchmark, TargetAttribute? target)
    {
        var measured = Measurement.Of(summary[benchmark]);
        var (name, time) = (
            NameOf(benchmark),
            measured is null ? NotMeasured : Invariant(Measurement.Describe(measured.Nanoseconds))
        );
        if (target is null)
            return new(name, time, "", "", IsMet: measured is not null);

        // The logical group keeps a benchmark with the baseline that it is compared to. Without a
        // measured baseline, a ratio or speedup comes out null.
        var baselineCase = summary.GetBaseline(summary.GetLogicalGroupKey(benchmark));
        var baseline = baselineCase is null ? null : Measurement.Of(summary[baselineCase]);
        var figure = measured is null ? null : target.Figure(measured, baseline);
        // Comparing a null figure gives false, so a target that could not be measured counts as
        // missed. With a minimum of 5, a figure of 4.2 is held against ">= 5.0 x the work" and
        // misses.
        return new(
            name,
            time,
            figure is null ? NotMeasured : Invariant(target.Describe(figure.Value)),
            (target.IsMinimum ? ">= " : "<= ") + Invariant(target.Describe(target.Limit)),
            target.IsMinimum ? figure >= target.Limit : figure <= target.Limit
        );
    }

    /// <summary>
    /// Shortens "CollisionBenchmarks.Pass" to "Collision.Pass"; the trim drops the space left when
    /// there are no parameters.
    /// </summary>
    private static string NameOf(BenchmarkCase benchmark) =>
        $"{benchmark.Descriptor.DisplayInfo.Replace("Benchmarks.", ".")} {benchmark.Parameters.DisplayInfo}".TrimEnd();

    /// <summary>
    /// The order matters: a benchmark without a target that failed to run must show as missed, not
    /// as blank.
    /// </summary>
    private static string Outcome(Verdict verdict) =>
        verdict switch
        {
            { IsMet: false } => "MISSED",
            { Target: "" } => "",
            _ => "met",
        };
}
