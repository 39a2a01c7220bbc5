/*
 * Moves numbers between thousandths and the built-in types. Going to an integer cuts toward zero,
 * and int and short keep only the low bits; floating-point input goes through FromScaled.
 */
namespace VarenClient.FixedPoint;

public readonly partial struct LFloat
{
    public static implicit operator LFloat(int value) => new(value);

    public static implicit operator LFloat(short value) => new((int)value);

    public static explicit operator LFloat(long value) => new(value);

    /// <summary>
    /// The product is rounded to float before it is cut: 0.29f * 1000 becomes 290, where double
    /// would give 289.
    /// </summary>
    public static explicit operator LFloat(float value) => FromScaled((float)(value * Precision));

    public static explicit operator LFloat(double value) => FromScaled(value * Precision);

    public static implicit operator int(LFloat value) => value.ToInt();

    public static implicit operator long(LFloat value) => value.ToLong();

    public static explicit operator short(LFloat value) => unchecked((short)value.ToLong());

    public static explicit operator float(LFloat value) => value.ToFloat();

    public static explicit operator double(LFloat value) => value._val * (double)PrecisionFactor;

    public int ToInt() => unchecked((int)ToLong());

    public long ToLong() => _val / Precision;

    public float ToFloat() => (float)_val * PrecisionFactor;

    public double ToDouble() => ToFloat();

    /// <summary>
    /// The cut rounds negatives up, so a negative remainder takes one off: -1.5 gives -1, then -2,
    /// while -2 stays.
    /// </summary>
    public int Floor() => unchecked(ToInt() - (_val % Precision < 0 ? 1 : 0));

    public int Ceil() => unchecked(ToInt() + (_val % Precision > 0 ? 1 : 0));

    /// <summary>
    /// NaN becomes 0, and finite values out of range stop at the nearer limit.
    /// </summary>
    private static LFloat FromScaled(double thousandths) =>
        double.IsPositiveInfinity(thousandths) ? MinValue : FromRaw(long.CreateSaturating(thousandths));
}
