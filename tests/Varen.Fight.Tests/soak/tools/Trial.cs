using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;

namespace VarenClient.Tests;

/// <summary>One kind of case, each made from its seed alone.</summary>
/// <param name="MayBeRefused">Whether a clear error is as good an end as a result.</param>
internal sealed record Trial(string Name, int CasesPerRound, bool MayBeRefused, Func<Random, string> RunCase)
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private enum EndKind
    {
        Result,
        Refusal,
        Fault,
    }

    public Tally Run(int firstSeed, int count, int jobs)
    {
        var ends = new End[count];
        Parallel.ForEach(
            Partitioner.Create(Enumerable.Range(0, count), EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = jobs },
            index => ends[index] = RunToEnd(firstSeed + index)
        );
        var digest = SHA256.HashData(Encoding.UTF8.GetBytes(string.Join('\n', ends.Select(end => end.Text))));
        return new Tally(
            ends.Count(end => end.Kind == EndKind.Result),
            [.. ends.Where(end => end.Kind == EndKind.Fault).Select(end => end.Text)],
            Convert.ToHexStringLower(digest, 0, 8)
        );
    }

    /// <summary>The short run.</summary>
    public void AssertSound(int count)
    {
        var tally = Run(firstSeed: 0, count, jobs: 1);

        Assert.True(tally.Faults.Count == 0, string.Join('\n', tally.Faults));
        Assert.True(tally.Results >= count / 10, "too few cases get as far as a result");
    }

    private End RunToEnd(int seed)
    {
        using var log = DebugService.Redirect(new NoLog());
        using var watchdog = new Timer(
            _ => Console.WriteLine($"{Name} {seed}: still running"),
            null,
            Patience,
            Patience
        );
        try
        {
            return new End(EndKind.Result, RunCase(new Random(seed)));
        }
        catch (Exception error) when (MayBeRefused && error is FightException or DataFileException)
        {
            return new End(EndKind.Refusal, error.Message);
        }
        catch (Exception error)
        {
            return new End(EndKind.Fault, $"{Name} {seed}: {error}");
        }
    }

    /// <param name="Digest">Of how every case ended; the same in every build and on every machine.</param>
    public sealed record Tally(int Results, List<string> Faults, string Digest);

    private sealed record End(EndKind Kind, string Text);

    // Bad records may log on every tick, which is no fault and too much to keep.
    private sealed class NoLog : IFightLog
    {
        public void Error(string message) { }

        public void Fatal(string message) => throw new FightException(message);
    }
}
