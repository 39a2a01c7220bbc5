using System.Runtime.CompilerServices;

namespace VarenClient.FixedPoint;

/// <summary>Exact integer stand-ins for every floating-point routine a fight would otherwise need.</summary>
public static partial class LMath
{
    /// <summary>The truncated quotient, where dividing by 0 gives 0 and <c>long.MinValue / -1</c> wraps.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static long Divide(long dividend, long divisor) =>
        // Only 0 and -1 can trap, and for both the product is the answer: one branch covers them.
        unchecked((ulong)(divisor + 1) > 1 ? dividend / divisor : dividend * divisor);

    public static LFloat Sqr(LFloat a) => a * a;

    /// <summary>The nearest whole number; halves go toward zero.</summary>
    public static LFloat Round(LFloat val)
    {
        var fraction = val._val % LFloat.Precision;
        var whole = new LFloat(val.ToLong());
        return Abs(fraction) > LFloat.HalfPrecision ? whole + Sign(val) : whole;
    }

    public static int FloorToInt(LFloat a) => (a < 0 ? a - LFloat.FromRaw(LFloat.Precision - 1) : a).ToInt();

    public static int Abs(int val) => val < 0 ? unchecked(-val) : val;

    public static long Abs(long val) => val < 0 ? unchecked(-val) : val;

    public static LFloat Abs(LFloat val) => LFloat.FromRaw(Abs(val._val));

    public static int Sign(LFloat val) => Math.Sign(val._val);

    public static bool SameSign(LFloat a, LFloat b) => unchecked(a._val * b._val) > 0;

    /// <summary>Not clamped; the step from <paramref name="a"/> passes through 32 bits.</summary>
    public static LFloat Lerp(LFloat a, LFloat b, LFloat f) => a + Narrow((b - a) * f);

    public static LFloat InverseLerp(LFloat a, LFloat b, LFloat value) => Clamp01((value - a) / (b - a));

    /// <summary>What is left of <paramref name="t"/> after whole lengths; a negative one gives 0.</summary>
    public static LFloat Repeat(LFloat t, LFloat length) =>
        Clamp(t - (t / length).ToInt() * length, LFloat.zero, length);

    public static bool IsPowerOfTwo(int x) => (x & unchecked(x - 1)) == 0;

    public static int CeilPowerOfTwo(int x)
    {
        var bits = unchecked(x - 1);
        for (var shift = 1; shift <= 16; shift *= 2)
            bits |= bits >> shift;
        return unchecked(bits + 1);
    }

    public static LFloat ToLFloat(int a) => Narrow(new LFloat(a));

    public static LFloat ToLFloat(long a) => Narrow(new LFloat(a));

    public static LFloat ToLFloat(float a) => LFloat.FromRaw(int.CreateSaturating(((LFloat)a)._val));

    /// <summary>Keeps the low 32 bits of the raw value. Recorded fights rest on every place that does this.</summary>
    internal static LFloat Narrow(LFloat value) => LFloat.FromRaw(unchecked((int)value._val));
}
