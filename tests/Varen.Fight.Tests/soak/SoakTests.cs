/*
 * Runs five kinds of random trial, either a fixed number of first cases of one kind, picked by
 * name, or all kinds through LongRun. Only the inputs trial, which plays on the sample's records,
 * may not be refused. The records trial also fills m_Reach, which the long run checks at its end.
 */
namespace VarenClient.Tests;

/// <summary>Whatever the inputs, records and files, a fight ends in a result or in a clear error.</summary>
public sealed class SoakTests
{
    private const int RoundsToReachEverything = 100;

    /// <summary>
    /// xUnit creates the class anew for each test, so this starts empty and covers just that test's
    /// fights.
    /// </summary>
    private readonly Reach m_Reach = new();

    private Trial[] Trials =>
        [
            new("inputs", CasesPerRound: 100, MayBeRefused: false, RandomFights.OnSampleRecords),
            new(
                "records",
                CasesPerRound: 100,
                MayBeRefused: true,
                random => RandomFights.OnRandomRecords(random, m_Reach)
            ),
            new("reports", CasesPerRound: 400, MayBeRefused: true, DamagedFights.Report),
            new("replays", CasesPerRound: 400, MayBeRefused: true, DamagedFights.Replay),
            new("configs", CasesPerRound: 200, MayBeRefused: true, DamagedFights.Config),
        ];

    [Theory]
    [InlineData("inputs", 12)]
    [InlineData("records", 16)]
    [InlineData("reports", 100)]
    [InlineData("replays", 60)]
    [InlineData("configs", 40)]
    public void The_first_cases_break_nothing(string name, int count) =>
        Trials.Single(trial => trial.Name == name).AssertSound(count);

    /// <summary>What <c>scripts/soak</c> runs.</summary>
    [Fact(Explicit = true)]
    public void Nor_does_a_long_run()
    {
        LongRun.AssertSound(Trials);
        // With fewer rounds, rare kinds may be missing by mere chance.
        if (LongRun.Rounds >= RoundsToReachEverything && LongRun.Includes("records"))
            Assert.Empty(m_Reach.Missed);
    }
}
