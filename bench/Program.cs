using BenchmarkDotNet.Running;
using VarenClient.Bench;

var summaries = BenchmarkSwitcher.FromAssembly(typeof(QuickConfig).Assembly).Run(args, new QuickConfig()).ToList();
var verdicts = summaries.SelectMany(Scorecard.Judge).ToList();
Scorecard.Print(verdicts, Console.Out);
var hasRun = verdicts.Count > 0 && !summaries.Any(summary => summary.HasCriticalValidationErrors);
return hasRun && verdicts.All(verdict => verdict.IsMet) ? 0 : 1;
