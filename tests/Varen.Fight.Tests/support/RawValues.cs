namespace VarenClient.Tests;

/// <summary>Short ways to write fixed-point values in thousandths.</summary>
internal static class RawValues
{
    public static LFloat Raw(long value) => LFloat.FromRaw(value);

    public static LVector2 Raw(long x, long y) => LVector2.FromRaw(x, y);

    public static LVector3 Raw(long x, long y, long z) => LVector3.FromRaw(x, y, z);
}
