/*
 * Drives the soak from environment variables. AssertSound walks the rounds, RunRound gives each
 * included trial its own block of seeds, and the faults are summed so that one assertion after the
 * last round decides the test.
 */
using System.Globalization;

namespace VarenClient.Tests;

/// <summary>Runs trials round after round, as far as the environment says, and prints how each round went.</summary>
internal static class LongRun
{
    public static int Rounds => Setting("SOAK_ROUNDS", otherwise: 1);

    public static bool Includes(string trial) =>
        Environment.GetEnvironmentVariable("SOAK_ONLY") is not { Length: > 0 } only || only.Split(',').Contains(trial);

    public static void AssertSound(params Trial[] trials)
    {
        var faults = 0;
        foreach (var round in Enumerable.Range(Setting("SOAK_FIRST_ROUND", otherwise: 0), Rounds))
            faults += trials.Where(trial => Includes(trial.Name)).Sum(trial => RunRound(trial, round));
        Assert.Equal(0, faults);
    }

    private static int RunRound(Trial trial, int round)
    {
        // Blocks of seeds adjoin without overlap: at 500 cases per round, round 3 covers seeds
        // 1500 to 1999.
        var (first, count) = (round * trial.CasesPerRound, trial.CasesPerRound);
        var tally = trial.Run(first, count, Setting("SOAK_JOBS", otherwise: Environment.ProcessorCount));
        tally.Faults.ForEach(Console.WriteLine);
        Console.WriteLine(
            $"round {round}: {trial.Name} {first} to {first + count - 1}: "
                + $"{tally.Results} results, {tally.Faults.Count} faults, digest {tally.Digest}"
        );
        return tally.Faults.Count;
    }

    /// <summary>
    /// Only an unset variable gives the fallback; text that is no integer makes int.Parse throw.
    /// </summary>
    private static int Setting(string name, int otherwise) =>
        Environment.GetEnvironmentVariable(name) is { } text
            ? int.Parse(text, CultureInfo.InvariantCulture)
            : otherwise;
}
