namespace VarenClient;

/// <summary>The uses of the generator that several rules share.</summary>
public static class RandomServiceExtension
{
    /// <summary>0 to 99.999, to hold against a percentage.</summary>
    public static LFloat Roll(this IRandomService random) => random.Range(LFloat.zero, LFloat.hundred);

    /// <summary>One draw for one of the items, of which there must be some.</summary>
    public static T Pick<T>(this IRandomService random, List<T> items) => items[random.Range(0, items.Count)];

    /// <summary>The same draw, and the item is taken out of the list.</summary>
    public static T Take<T>(this IRandomService random, List<T> items)
    {
        var index = random.Range(0, items.Count);
        var item = items[index];
        items.RemoveAt(index);
        return item;
    }

    /// <summary>One draw between bounds that come from a record; given the wrong way round, they are logged and swapped.</summary>
    public static LFloat RangeInOrder(this IRandomService random, LFloat min, LFloat max)
    {
        if (min <= max)
            return random.Range(min, max);
        DebugService.LogError("The bounds of a random range are the wrong way round: {0} to {1}", min, max);
        return random.Range(max, min);
    }

    /// <summary>A point within a record's reach to either side on each axis; a negative reach is logged and turned.</summary>
    public static LVector2 RangeInOrder(this IRandomService random, LVector2 reach)
    {
        if (reach.x < 0 || reach.y < 0)
            DebugService.LogError("The reach of a random range is negative: {0}", reach);
        return random.Range(new LVector2(Turned(reach.x), Turned(reach.y)));

        // The lowest number has no opposite.
        static LFloat Turned(LFloat reach) => LMath.Max(LMath.Abs(reach), LFloat.zero);
    }

    /// <summary>Puts the generator where a fight begins. A seed of 0 means that none was chosen.</summary>
    public static void StartFrom(this IRandomService random, ulong seed) =>
        random.InitSeed(seed == 0 ? RandomService.FirstState : seed);
}
