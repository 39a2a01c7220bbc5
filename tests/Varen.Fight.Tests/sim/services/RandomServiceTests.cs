/*
 * Pins the exact numbers that RandomService draws, how each form of Range and Next reduces a draw,
 * and which calls draw at all. The draws share one state, so a call that draws once more or once
 * less shifts all later results of a fight.
 */
namespace VarenClient.Tests;

public class RandomServiceTests
{
    [Fact]
    public void The_sequence_is_fixed_and_wraps_in_64_bits()
    {
        var random = new RandomService();

        Assert.Equal([16838u, 1907990780u, 2766160919u], [random.Next(), random.Next(), random.Next()]);
    }

    /// <summary>
    /// The forms take remainders: 207868892 % 100 is 92, and the lower bound is added, as in -50 +
    /// 92 = 42. Roll keeps the remainder by 100000 and Value the one by 1000, both as raw
    /// thousandths.
    /// </summary>
    [Fact]
    public void Every_form_reduces_the_same_draw()
    {
        // The first draw from seed 12345 is 207868892.
        Assert.Equal(92, Seeded().Range(0, 100));
        Assert.Equal(42, Seeded().Range(-50, 50));
        Assert.Equal(97u, Seeded().Range(5u, 105u));
        Assert.Equal(92, Seeded().Next(-100));
        Assert.Equal(207868892, Seeded().Next(0));
        Assert.Equal(207868892, Seeded().Next(int.MinValue));
        Assert.Equal(68892, Seeded().Roll()._val);
        Assert.Equal(892, Seeded().Value._val);
        // The zero x draws nothing, so y gets the first draw: the raw range -2000 to 2000 gives
        // -2000 + 207868892 % 4000 = -1108.
        Assert.Equal(LVector2.FromRaw(0, -1108), Seeded().Range(new LVector2(0, 2)));
    }

    [Fact]
    public void Only_some_ranges_without_a_choice_draw()
    {
        using var fight = new FightBuilder().Start();
        var random = fight.Random;

        Assert.Equal(0, fight.DrawsOf(() => Assert.Equal(5, random.Range(5, 6))));
        Assert.Equal(0, fight.DrawsOf(() => Assert.Equal(5, random.Range(5, 2))));
        Assert.Equal(0, fight.DrawsOf(() => random.Range(LVector2.zero)));
        Assert.Equal(1, fight.DrawsOf(() => Assert.Equal(5u, random.Range(5u, 5u))));
        Assert.Equal(1, fight.DrawsOf(() => Assert.Equal(LFloat.half, random.Range(LFloat.half, LFloat.half))));
        Assert.Equal(2, fight.DrawsOf(() => random.Range(LVector2.one)));
    }

    [Fact]
    public void Inverted_bounds_are_refused_without_a_draw()
    {
        var random = Seeded();

        var error = Assert.Throws<ArgumentOutOfRangeException>(() => random.Range(LFloat.one, LFloat.half));

        Assert.StartsWith("'1' cannot be greater than 0.5.", error.Message, StringComparison.Ordinal);
        // The state still equals the seed, which shows that the bounds are checked before the
        // draw.
        Assert.Equal(12345ul, random.State);
    }

    private static RandomService Seeded()
    {
        var random = new RandomService();
        random.InitSeed(12345);
        return random;
    }
}
