/*
 * Gathers verdicts from WindowRun or from the benchmarks the arguments select, and exits with 0
 * only if there is at least one, all are met and validation found nothing critical.
 */
using BenchmarkDotNet.Running;
using VarenClient.Bench;

if (args is [WindowRun.Command])
    return Conclude(WindowRun.Judge());

var summaries = BenchmarkSwitcher.FromAssembly(typeof(QuickConfig).Assembly).Run(args, new QuickConfig()).ToList();
var status = Conclude([.. summaries.SelectMany(Scorecard.Judge)]);
return summaries.Any(summary => summary.HasCriticalValidationErrors) ? 1 : status;

static int Conclude(List<Scorecard.Verdict> verdicts)
{
    Scorecard.Print(verdicts, Console.Out);
    return verdicts.Count > 0 && verdicts.All(verdict => verdict.IsMet) ? 0 : 1;
}
