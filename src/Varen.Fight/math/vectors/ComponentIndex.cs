using System.Globalization;

namespace VarenClient.FixedPoint;

/// <summary>The range check behind the indexers of vectors, axes, matrices and quaternions.</summary>
internal static class ComponentIndex
{
    public static int OfVector(int index, int count) => Checked(index, count, "vector idx invalid{0}");

    public static int Checked(int index, int count, string messageFormat) =>
        index >= 0 && index < count
            ? index
            : throw new IndexOutOfRangeException(string.Format(CultureInfo.InvariantCulture, messageFormat, index));

    /// <summary>The component that a checked index from 0 to 2 selects.</summary>
    public static ref T Select<T>(int index, ref T x, ref T y, ref T z)
    {
        if (index == 0)
            return ref x;
        return ref index == 1 ? ref y : ref z;
    }
}
