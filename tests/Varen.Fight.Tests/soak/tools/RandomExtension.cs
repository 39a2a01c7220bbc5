/*
 * Builds each draw on Random.Next, so a seeded Random repeats them. Changing a list of choices, or
 * the number of draws, changes the case a seed stands for.
 */
namespace VarenClient.Tests;

/// <summary>Short names for the draws that the soak makes.</summary>
internal static class RandomExtension
{
    public static bool OneIn(this Random random, int times) => random.Next(times) == 0;

    public static T Pick<T>(this Random random, IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    public static int RulesVersion(this Random random) => random.Pick([5, 6]);

    public static int ExtremeInt(this Random random) =>
        random.Pick([0, 1, -1, -2, 100, -1000, 10_000, 1_000_000, -1_000_000, int.MaxValue, int.MinValue]);

    /// <summary>
    /// About half the draws reuse the int extremes as raw thousandths, so 100 means 0.1; the rest
    /// lie outside the int range.
    /// </summary>
    public static LFloat ExtremeFloat(this Random random) =>
        LFloat.FromRaw(
            random.OneIn(2)
                ? random.ExtremeInt()
                : random.Pick([1L << 32, -1L << 32, 1L << 45, -1L << 45, 1L << 62, long.MaxValue, long.MinValue])
        );
}
