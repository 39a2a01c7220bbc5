namespace VarenClient.Bench;

/// <summary>A whole fight on one core, warm, from the report's JSON to the result's.</summary>
public class VerifierBenchmarks
{
    public static IEnumerable<ReportedFight> FirstFight => ReportedFight.Recorded.Take(1);

    public static IEnumerable<ReportedFight> OtherFights => ReportedFight.Recorded.Skip(1);

    public static IEnumerable<ReportedFight> Crowd => [CrowdedFight.Play()];

    /// <summary>The runtime optimises a method only after many calls, and some are called once a fight.</summary>
    [GlobalSetup]
    public void WarmUp()
    {
        foreach (var fight in ReportedFight.Batch(80))
            fight.Verify();
    }

    [Benchmark, ArgumentsSource(nameof(FirstFight)), MinTimesRealTime(2000)]
    public void Story(ReportedFight fight) => fight.Verify();

    [Benchmark, ArgumentsSource(nameof(OtherFights)), MinTimesRealTime(1000)]
    public void Level(ReportedFight fight) => fight.Verify();

    [Benchmark, ArgumentsSource(nameof(Crowd)), MinTimesRealTime(300)]
    public void Crowded(ReportedFight fight) => fight.Verify();
}
