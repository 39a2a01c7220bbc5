using System.Collections.Immutable;

namespace VarenClient.FixedPoint;

/// <summary>The primes below 10000, which weigh the fields of the state hash by position.</summary>
public sealed class PrimerLUT
{
    private const int Limit = 10000;

    public static readonly ImmutableArray<int> primers = [.. Enumerable.Range(2, Limit - 2).Where(IsPrime)];

    /// <summary>Positions wrap around the table in both directions.</summary>
    public static int GetPrimer(int idx)
    {
        var index = idx % primers.Length;
        return primers[index < 0 ? index + primers.Length : index];
    }

    public static int GetPrimer(long idx) => GetPrimer(unchecked((int)idx));

    private static bool IsPrime(int number)
    {
        for (var divisor = 2; divisor * divisor <= number; divisor++)
        {
            if (number % divisor == 0)
                return false;
        }
        return true;
    }
}
