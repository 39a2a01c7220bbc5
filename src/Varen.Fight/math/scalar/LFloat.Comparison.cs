/*
 * Orders numbers by their raw thousandths, so comparison is exact and == agrees with Equals. The
 * mixed forms turn the integer into an LFloat and hand over to the operators on two LFloats. That
 * keeps the fraction, which converting the LFloat to an integer would cut off.
 */
namespace VarenClient.FixedPoint;

// An integer compared with an LFloat counts whole units.
public readonly partial struct LFloat
{
    public static bool operator <(LFloat a, LFloat b) => a._val < b._val;

    public static bool operator >(LFloat a, LFloat b) => a._val > b._val;

    public static bool operator <=(LFloat a, LFloat b) => a._val <= b._val;

    public static bool operator >=(LFloat a, LFloat b) => a._val >= b._val;

    public static bool operator ==(LFloat a, LFloat b) => a._val == b._val;

    public static bool operator !=(LFloat a, LFloat b) => a._val != b._val;

    /// <summary>
    /// An int times 1000 fits in 64 bits, so these forms cannot wrap. 1.5 &gt; 1 compares 1500 with
    /// 1000.
    /// </summary>
    public static bool operator <(LFloat a, int b) => a < new LFloat(b);

    public static bool operator >(LFloat a, int b) => a > new LFloat(b);

    public static bool operator <=(LFloat a, int b) => a <= new LFloat(b);

    public static bool operator >=(LFloat a, int b) => a >= new LFloat(b);

    public static bool operator ==(LFloat a, int b) => a == new LFloat(b);

    public static bool operator !=(LFloat a, int b) => a != new LFloat(b);

    /// <summary>
    /// The integer keeps its side: 2 &lt; 1.5 compares 2000 with 1500.
    /// </summary>
    public static bool operator <(int a, LFloat b) => new LFloat(a) < b;

    public static bool operator >(int a, LFloat b) => new LFloat(a) > b;

    public static bool operator <=(int a, LFloat b) => new LFloat(a) <= b;

    public static bool operator >=(int a, LFloat b) => new LFloat(a) >= b;

    public static bool operator ==(int a, LFloat b) => new LFloat(a) == b;

    public static bool operator !=(int a, LFloat b) => new LFloat(a) != b;

    /// <summary>
    /// LFloat converts to long implicitly but not the other way, so without these forms 1.5 &gt; 1L
    /// would compare 1 with 1. A long beyond about 9.2e15 wraps in the constructor before it is
    /// compared.
    /// </summary>
    public static bool operator <(LFloat a, long b) => a < new LFloat(b);

    public static bool operator >(LFloat a, long b) => a > new LFloat(b);

    public static bool operator <=(LFloat a, long b) => a <= new LFloat(b);

    public static bool operator >=(LFloat a, long b) => a >= new LFloat(b);

    public static bool operator ==(LFloat a, long b) => a == new LFloat(b);

    public static bool operator !=(LFloat a, long b) => a != new LFloat(b);

    public static bool operator <(long a, LFloat b) => new LFloat(a) < b;

    public static bool operator >(long a, LFloat b) => new LFloat(a) > b;

    public static bool operator <=(long a, LFloat b) => new LFloat(a) <= b;

    public static bool operator >=(long a, LFloat b) => new LFloat(a) >= b;

    public static bool operator ==(long a, LFloat b) => new LFloat(a) == b;

    public static bool operator !=(long a, LFloat b) => new LFloat(a) != b;
}
