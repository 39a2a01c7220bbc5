/*
 * Steps one 64-bit state and returns 32 bits from its middle, so the same seed and the same
 * sequence of calls give the same numbers. Bounded draws reduce that number by modulo, and the
 * state itself goes into the fight's hash and dump.
 */
using System.Globalization;
using System.Text;

namespace VarenClient;

/// <summary>A 64-bit linear congruential generator.</summary>
public sealed class RandomService : BaseService, IRandomService
{
    internal const ulong FirstState = 1;

    private ulong m_RandSeed = FirstState;

    public ulong State => m_RandSeed;

    public LFloat Value => new(true, (long)Next(1000u));

    public void InitSeed(ulong val) => m_RandSeed = val;

    public uint Next()
    {
        m_RandSeed = unchecked(m_RandSeed * 1103515245 + 36153);
        return unchecked((uint)(m_RandSeed >> 16));
    }

    public uint Next(uint max) => max == 0 ? Next() : Next() % max;

    public int Next(int max) => unchecked((int)Next((uint)(max < 0 ? -max : max)));

    public uint Range(uint min, uint max)
    {
        if (min > max)
            throw Inverted(min, max);
        return min + Below(max - min);
    }

    /// <summary>
    /// Range(3, 6) draws 3, 4 or 5, while Range(3, 4) returns 3 and leaves the state as it was.
    /// </summary>
    public int Range(int min, int max) => unchecked(max - 1 <= min ? min : min + Next(max - min));

    public LFloat Range(LFloat min, LFloat max)
    {
        if (min > max)
            throw Inverted(min, max);
        // The span is taken in raw thousandths: from 0 to 1 it is 1000, so the result is at most
        // 0.999.
        return min + new LFloat(true, (long)Below(unchecked((uint)(max - min)._val)));
    }

    public LVector2 Range(LVector2 range) => new(Around(range.x), Around(range.y));

    public override int GetHash(ref int idx) => HashCodeExtension.Weigh(m_RandSeed.GetHash(), ref idx);

    public override void DumpStr(StringBuilder sb, string prefix) =>
        sb.Append(CultureInfo.InvariantCulture, $"{prefix}randSeed:{m_RandSeed}\n");

    private uint Below(uint span)
    {
        // Drawn before the span is looked at, so equal bounds still advance the state.
        var draw = Next();
        return span == 0 ? 0 : draw % span;
    }

    private LFloat Around(LFloat range) => range == LFloat.zero ? LFloat.zero : Range(-range, range);

    private static ArgumentOutOfRangeException Inverted(object min, object max) =>
        new(nameof(min), FormattableString.Invariant($"'{min}' cannot be greater than {max}."));
}
