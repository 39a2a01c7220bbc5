using System.Globalization;

namespace VarenClient;

/// <summary>Tells which numbers a stored field of an enumeration may hold.</summary>
internal static class StoredEnum<T>
    where T : struct, Enum
{
    public static readonly bool IsFlags = typeof(T).IsDefined(typeof(FlagsAttribute), inherit: false);

    private static readonly long[] Numbers = [.. Enum.GetValues<T>().Select(ToNumber)];
    private static readonly long FlagBits = IsFlags ? Numbers.Aggregate((bits, flag) => bits | flag) : 0;

    public static long ToNumber(T value) => Convert.ToInt64(value, CultureInfo.InvariantCulture);

    /// <summary>Accepts the named values, any mix of flags, and 0, which every field starts with.</summary>
    public static bool TryFromNumber(long number, out T value)
    {
        value = (T)Enum.ToObject(typeof(T), number);
        return (number & ~FlagBits) == 0 || Numbers.Contains(number);
    }
}
