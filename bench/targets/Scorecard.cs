using System.Reflection;
using BenchmarkDotNet.Reports;
using BenchmarkDotNet.Running;

namespace VarenClient.Bench;

/// <summary>Holds the figures of a run against the targets that its benchmarks declare.</summary>
internal static class Scorecard
{
    public sealed record Verdict(string Benchmark, string Figure, string Target, bool IsMet);

    public static IEnumerable<Verdict> Judge(Summary summary) =>
        from benchmark in summary.BenchmarksCases
        from target in benchmark.Descriptor.WorkloadMethod.GetCustomAttributes<TargetAttribute>()
        select Judge(summary, benchmark, target);

    public static void Print(IReadOnlyList<Verdict> verdicts, TextWriter output)
    {
        if (verdicts.Count == 0)
            return;

        var nameWidth = verdicts.Max(verdict => verdict.Benchmark.Length);
        void PrintRow(string name, string figure, string target, string outcome) =>
            output.WriteLine($"{name.PadRight(nameWidth)}  {figure, 20}  {target, 20}  {outcome}");

        output.WriteLine();
        PrintRow("benchmark", "figure", "target (at most)", "result");
        foreach (var verdict in verdicts)
            PrintRow(verdict.Benchmark, verdict.Figure, verdict.Target, verdict.IsMet ? "met" : "MISSED");
    }

    private static Verdict Judge(Summary summary, BenchmarkCase benchmark, TargetAttribute target)
    {
        var baselineCase = summary.GetBaseline(summary.GetLogicalGroupKey(benchmark));
        var baseline = baselineCase is null ? null : Measurement.Of(summary[baselineCase]);
        var figure = Measurement.Of(summary[benchmark]) is { } measured ? target.Figure(measured, baseline) : null;
        return new(
            $"{benchmark.Descriptor.DisplayInfo} {benchmark.Parameters.DisplayInfo}".TrimEnd(),
            figure is null ? "not measured" : FormattableString.Invariant(target.Describe(figure.Value)),
            FormattableString.Invariant(target.Describe(target.Limit)),
            figure <= target.Limit
        );
    }
}
