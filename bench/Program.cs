using BenchmarkDotNet.Running;
using VarenClient.Bench;

var summaries = BenchmarkSwitcher.FromAssembly(typeof(QuickConfig).Assembly).Run(args, new QuickConfig()).ToList();
var verdicts = summaries.SelectMany(Scorecard.Judge).ToList();
Scorecard.Print(verdicts, Console.Out);
return verdicts.All(verdict => verdict.IsMet) && !summaries.Any(summary => summary.HasCriticalValidationErrors) ? 0 : 1;
