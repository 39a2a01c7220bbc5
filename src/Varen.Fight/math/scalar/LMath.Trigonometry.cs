using System.Runtime.CompilerServices;

namespace VarenClient.FixedPoint;

public static partial class LMath
{
    /// <summary>The tables hold ten-thousandths.</summary>
    private const int EntriesPerRaw = 10;

    public static LFloat PIHalf => LFloat.FromRaw(1571);
    public static LFloat PI => LFloat.FromRaw(3142);
    public static LFloat PI2 => LFloat.FromRaw(6283);
    public static LFloat Pi => PI;

    /// <summary>180 / 3.142, so a little short of the true 57.296.</summary>
    public static LFloat Rad2Deg => LFloat.FromRaw(57288);

    public static LFloat Deg2Rad => PI / 180;

    /// <summary>
    /// Builds the tables now, as a fight loads, rather than on their first use, which falls in one of its ticks.
    /// Their entries are the same whenever they are built.
    /// </summary>
    public static void BuildTables()
    {
        foreach (var table in (Type[])[typeof(LUTSinCos), typeof(LUTAcos), typeof(LUTAsin), typeof(LUTAtan2)])
            RuntimeHelpers.RunClassConstructor(table.TypeHandle);
    }

    public static LFloat Sin(LFloat radians) => FromEntry(LUTSinCos.sin_table[LUTSinCos.getIndex(radians)]);

    public static LFloat Cos(LFloat radians) => FromEntry(LUTSinCos.cos_table[LUTSinCos.getIndex(radians)]);

    public static void SinCos(out LFloat s, out LFloat c, LFloat radians)
    {
        var index = LUTSinCos.getIndex(radians);
        s = FromEntry(LUTSinCos.sin_table[index]);
        c = FromEntry(LUTSinCos.cos_table[index]);
    }

    public static LFloat Acos(LFloat val) => FromEntry(LUTAcos.table[ArcIndex(val, LUTAcos.HALF_COUNT)]);

    public static LFloat Asin(LFloat val) => FromEntry(LUTAsin.table[ArcIndex(val, LUTAsin.HALF_COUNT)]);

    /// <summary>Reads only the low 32 bits of each raw value.</summary>
    public static LFloat Atan2(LFloat y, LFloat x) => unchecked(Atan2((int)y._val, (int)x._val));

    public static LFloat Atan2(int y, int x)
    {
        if (x == 0)
            return PIHalf * Math.Sign(y);
        if (y == 0)
            return x > 0 ? LFloat.zero : PI;

        var entry = LUTAtan2.Lookup(Abs((long)y), Abs((long)x));
        return FromEntry(x > 0 ? entry : LUT.Pi - entry) * Math.Sign(y);
    }

    /// <summary>Multiplies before it divides, so it is far closer than a product with <see cref="Deg2Rad"/>.</summary>
    internal static LFloat ToRadians(LFloat degrees) => degrees * PI / 180;

    private static LFloat FromEntry(int entry) => LFloat.FromRaw(entry / EntriesPerRaw);

    private static int ArcIndex(LFloat val, int halfCount) =>
        Clamp(unchecked(halfCount + (val * halfCount).ToInt()), 0, 2 * halfCount);
}
