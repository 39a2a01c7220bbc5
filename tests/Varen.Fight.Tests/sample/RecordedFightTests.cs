/*
 * Holds the verifier to the results stored beside the recorded fights of the sample.
 * Record_a_won_fight writes each pair of files, a JSON report and its result, and runs only on
 * explicit request. The other tests verify the reports again, plainly, under an unusual culture
 * and on eight threads at once. They all end in EndsAsRecorded, which compares the result text
 * exactly and, on a mismatch, shows where the two texts part.
 */
using System.Globalization;
using System.Text;

namespace VarenClient.Tests;

/// <summary>After a deliberate change to the content or the rules, run <c>scripts/record-fights</c>.</summary>
public sealed class RecordedFightTests
{
    public static TheoryData<int> Levels => SampleContent.Levels;

    /// <summary>What the script runs. It is here because some levels are won by the tests' own players.</summary>
    [Theory(Explicit = true), MemberData(nameof(Levels))]
    public void Record_a_won_fight(int level)
    {
        using var fight = SampleContent.Autopilot(level, seed: 7);
        var course = Course.Of(fight, beforeTick: () => SmallPlayers.Play(fight));

        // The win is asserted before the first Write, so a lost or unfinished fight leaves the
        // recorded files as they were.
        Assert.Equal((int)EntityTeam.A, fight.Result?.VictoryTeam);
        Write("json", FightReport.Of(fight.Logic).ToJson());
        Write("result", course.Result);

        void Write(string extension, string line) =>
            DataFile.Write(SampleContent.RecordedFile(level, extension), Encoding.UTF8.GetBytes(line + "\n"));
    }

    [Theory, MemberData(nameof(Levels))]
    public void A_recorded_fight_keeps_its_result(int level) =>
        EndsAsRecorded(level, SampleContent.Verify(SampleContent.RecordedFight(level)));

    [Theory, MemberData(nameof(Levels))]
    public void It_does_so_where_numbers_are_written_otherwise(int level)
    {
        var before = CultureInfo.CurrentCulture;
        // InvariantCulture is read-only, and its clone can be changed.
        var odd = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        odd.NumberFormat.NumberDecimalSeparator = ",";
        odd.NumberFormat.NumberGroupSeparator = ".";
        odd.NumberFormat.NegativeSign = "\u2212";
        CultureInfo.CurrentCulture = odd;
        try
        {
            // The config is read anew because the shared one may have been parsed before the
            // culture changed.
            EndsAsRecorded(level, SampleContent.Verify(SampleContent.RecordedFight(level), SampleContent.ReadConfig()));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public async Task Eight_threads_sharing_the_records_all_get_the_same_results()
    {
        const int threads = 8;
        var fights = SampleContent.LevelIds.Select(SampleContent.RecordedFight).ToList();
        // The barrier holds each thread until all eight have arrived, so that the verifications
        // overlap. LongRunning asks for threads outside the pool, which might otherwise be slow to
        // supply eight that block.
        using var start = new Barrier(threads);

        var answers = await Task.WhenAll(
            Enumerable.Range(0, threads).Select(_ => Task.Factory.StartNew(VerifyAll, TaskCreationOptions.LongRunning))
        );

        foreach (var results in answers)
        {
            // ConvertAll keeps the order of LevelIds, so Zip pairs each result with its own level.
            foreach (var (level, result) in SampleContent.LevelIds.Zip(results))
                EndsAsRecorded(level, result);
        }

        List<string> VerifyAll()
        {
            start.SignalAndWait();
            return fights.ConvertAll(fight => SampleContent.Verify(fight));
        }
    }

    private static void EndsAsRecorded(int level, string result)
    {
        var recorded = SampleContent.RecordedResult(level);
        if (result == recorded)
            return;

        // Both are shown from the field where they part.
        var parting = recorded.AsSpan().CommonPrefixLength(result);
        // The search goes backwards from the character before the parting. For {"a":1,"b":25}
        // against {"a":1,"b":27} the texts part at 12, the last comma is at 6, and both are shown
        // from 7, at "b".
        var field = recorded.LastIndexOfAny([',', '{', '['], Math.Max(parting - 1, 0)) + 1;
        Assert.Fail(
            $"""
            The fight of level {level} in sample/fights no longer ends as recorded.
            recorded: …{recorded[field..]}
            now:      …{result[field..]}
            A change that should leave the fights alone has moved this one. If the change to the records or the
            rules is meant to, record the fights again with scripts/record-fights and commit them with it.
            """
        );
    }
}
