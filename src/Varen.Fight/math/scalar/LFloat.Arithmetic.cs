/*
 * Does arithmetic on the raw count of thousandths. Sums, products and the scaling before a
 * division wrap on overflow. Products and quotients are cut toward zero, and LMath.Divide makes a
 * division by 0 give 0.
 */
namespace VarenClient.FixedPoint;

// An integer that is added or subtracted counts whole units; one that multiplies or divides is a plain factor.
public readonly partial struct LFloat
{
    public static LFloat operator -(LFloat a) => FromRaw(unchecked(-a._val));

    public static LFloat operator +(LFloat a, LFloat b) => FromRaw(unchecked(a._val + b._val));

    public static LFloat operator -(LFloat a, LFloat b) => FromRaw(unchecked(a._val - b._val));

    /// <summary>
    /// Both raw factors carry 1000, so one is divided out: 1500 * 2500 / 1000 = 3750. The product
    /// can wrap before that division.
    /// </summary>
    public static LFloat operator *(LFloat a, LFloat b) => FromRaw(unchecked(a._val * b._val) / Precision);

    /// <summary>
    /// Scaled first to keep the fraction: 1 / 3 is 1000 * 1000 / 3000 = 333.
    /// </summary>
    public static LFloat operator /(LFloat a, LFloat b) => FromRaw(LMath.Divide(unchecked(a._val * Precision), b._val));

    public static LFloat operator +(LFloat a, int b) => a + new LFloat(b);

    public static LFloat operator -(LFloat a, int b) => a - new LFloat(b);

    /// <summary>
    /// A plain factor carries no 1000, so nothing is cut.
    /// </summary>
    public static LFloat operator *(LFloat a, int b) => FromRaw(unchecked(a._val * b));

    public static LFloat operator /(LFloat a, int b) => FromRaw(LMath.Divide(a._val, b));

    public static LFloat operator +(int a, LFloat b) => new LFloat(a) + b;

    public static LFloat operator -(int a, LFloat b) => new LFloat(a) - b;

    public static LFloat operator *(int a, LFloat b) => b * a;

    public static LFloat operator /(int a, LFloat b) => new LFloat(a) / b;

    /// <summary>
    /// Without the long forms the compiler would turn the LFloat into a long, and 1.5 + 2L would be
    /// 3.
    /// </summary>
    public static LFloat operator +(LFloat a, long b) => a + new LFloat(b);

    public static LFloat operator -(LFloat a, long b) => a - new LFloat(b);

    public static LFloat operator *(LFloat a, long b) => FromRaw(unchecked(a._val * b));

    public static LFloat operator /(LFloat a, long b) => FromRaw(LMath.Divide(a._val, b));

    public static LFloat operator +(long a, LFloat b) => new LFloat(a) + b;

    public static LFloat operator -(long a, LFloat b) => new LFloat(a) - b;

    public static LFloat operator *(long a, LFloat b) => b * a;

    public static LFloat operator /(long a, LFloat b) => new LFloat(a) / b;
}
