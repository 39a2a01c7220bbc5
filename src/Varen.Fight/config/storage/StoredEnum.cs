using System.Collections.Concurrent;
using System.Globalization;

namespace VarenClient;

/// <summary>
/// Tells which numbers a stored field of an enumeration may hold. It works on the enumeration's type rather than
/// being generic over it, so that the records' many enumerations share one compiled copy of it.
/// </summary>
internal sealed class StoredEnum
{
    private static readonly ConcurrentDictionary<Type, StoredEnum> Known = new();

    private readonly Type m_Type;
    private readonly long[] m_Numbers;
    private readonly long m_FlagBits;
    private readonly bool m_IsFlags;

    private StoredEnum(Type type)
    {
        m_Type = type;
        m_IsFlags = type.IsDefined(typeof(FlagsAttribute), inherit: false);
        m_Numbers = [.. Enum.GetValues(type).Cast<Enum>().Select(ToNumber)];
        m_FlagBits = m_IsFlags ? m_Numbers.Aggregate((bits, flag) => bits | flag) : 0;
    }

    public static StoredEnum Of(Type type) => Known.GetOrAdd(type, static type => new StoredEnum(type));

    public static long ToNumber(Enum value) => Convert.ToInt64(value, CultureInfo.InvariantCulture);

    /// <summary>The named values, any mix of flags, and 0, which every field starts with.</summary>
    public bool Allows(long number) => (number & ~m_FlagBits) == 0 || m_Numbers.Contains(number);

    /// <returns>The boxed value of the enumeration, which need not be an allowed one.</returns>
    public object FromNumber(long number) => Enum.ToObject(m_Type, number);

    /// <summary>Parsing mixes any names that a comma joins, which makes sense for flags alone.</summary>
    public bool TryParse(string name, out object value) =>
        Enum.TryParse(m_Type, name, out value!) && (m_IsFlags || !name.Contains(',')) && Allows(ToNumber((Enum)value));
}
