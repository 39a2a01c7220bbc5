/*
 * Checks component indexes, and picks or replaces one of three values by index. Pick and Replace
 * do not check the range themselves, so the check has to come first.
 */
using System.Globalization;

namespace VarenClient.FixedPoint;

/// <summary>The range check behind the indexers of vectors, axes, matrices and quaternions.</summary>
internal static class ComponentIndex
{
    public static int OfVector(int index, int count) => Checked(index, count, "vector idx invalid{0}");

    /// <summary>
    /// Returns the index so that the check fits inside an expression; OfVector(3, 3) throws with
    /// "vector idx invalid3".
    /// </summary>
    public static int Checked(int index, int count, string messageFormat) =>
        index >= 0 && index < count
            ? index
            : throw new IndexOutOfRangeException(string.Format(CultureInfo.InvariantCulture, messageFormat, index));

    public static T Pick<T>(int index, T x, T y, T z) =>
        index switch
        {
            0 => x,
            1 => y,
            _ => z,
        };

    /// <summary>
    /// An index outside 0 to 2 leaves all three as they were.
    /// </summary>
    public static (T, T, T) Replace<T>(int index, (T X, T Y, T Z) all, T value) =>
        (index == 0 ? value : all.X, index == 1 ? value : all.Y, index == 2 ? value : all.Z);
}
