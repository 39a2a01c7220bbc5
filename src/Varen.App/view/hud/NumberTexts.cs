using System.Globalization;

namespace VarenClient;

/// <summary>
/// The texts of the numbers from 0 up to a bound, written once, behind the loading screen, so that showing one makes
/// nothing. A larger number is written when it shows. Nothing is written after it is made, so it may be shared.
/// </summary>
public sealed class NumberTexts
{
    private readonly string[] m_Written;
    private readonly Func<int, string> m_Format;

    /// <param name="count">How many are written ahead, from 0.</param>
    /// <param name="format">The plain number when there is none.</param>
    public NumberTexts(int count, Func<int, string>? format = null)
    {
        m_Format = format ?? Plain;
        m_Written = [.. Enumerable.Range(0, count).Select(m_Format)];
        Widest = m_Written.MaxBy(text => text.Length) ?? "";
    }

    /// <summary>The longest of those written ahead, to reserve room with (<see cref="LabelRoom.ReserveRoom"/>).</summary>
    public string Widest { get; }

    public string this[int number] => number >= 0 && number < m_Written.Length ? m_Written[number] : m_Format(number);

    private static string Plain(int number) => number.ToString(CultureInfo.InvariantCulture);
}
