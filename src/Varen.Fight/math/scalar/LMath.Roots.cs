using System.Runtime.CompilerServices;

namespace VarenClient.FixedPoint;

public static partial class LMath
{
    /// <summary>Below this, a double holds the argument exactly and its root never rounds up to a whole number.</summary>
    private const long ExactRootLimit = 1L << 52;

    public static uint Sqrt32(uint a) => (uint)Sqrt((long)a);

    public static ulong Sqrt64(ulong a)
    {
        // The hardware root is within one of the answer; the integer checks make it exact on any processor.
        var root = Math.Min((ulong)Math.Sqrt(a), uint.MaxValue);
        if (root * root > a)
            return root - 1;
        return a - root * root > 2 * root ? root + 1 : root;
    }

    public static int Sqrt(int a) => (int)Sqrt((long)a);

    /// <summary>The root rounded down, as a signed 32-bit value: from 2^62 on it is negative.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static long Sqrt(long a) =>
        a switch
        {
            <= 0 => 0,
            < ExactRootLimit => double.ConvertToIntegerNative<long>(Math.Sqrt(a)),
            _ => unchecked((int)Sqrt64((ulong)a)),
        };

    public static LFloat Sqrt(LFloat a) =>
        a._val <= 0 ? LFloat.zero : LFloat.FromRaw(Sqrt(unchecked(a._val * LFloat.Precision)));
}
