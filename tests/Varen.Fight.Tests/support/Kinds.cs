using System.Globalization;

namespace VarenClient.Tests;

internal static class Kinds
{
    /// <summary>The value after the last kind, which stays out of range when a kind is added.</summary>
    public static T PastTheLast<T>()
        where T : struct, Enum
    {
        var last = Convert.ToInt64(Enum.GetValues<T>().Max(), CultureInfo.InvariantCulture);
        return (T)Enum.ToObject(typeof(T), last + 1);
    }
}
