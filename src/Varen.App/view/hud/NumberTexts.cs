using System.Globalization;

namespace VarenClient;

/// <summary>
/// The texts of the numbers from 0 up to a bound, written once, behind the loading screen, so that showing one makes
/// nothing. A larger number is written when it shows, and kept if asked: amounts with no fixed range are then written
/// ahead by asking for them behind the loading screen. Texts that are not kept may be shared.
/// </summary>
public sealed class NumberTexts
{
    private readonly string[] m_Written;
    private readonly Func<int, string> m_Format;
    private readonly Dictionary<int, string>? m_Kept;

    /// <param name="count">How many are written ahead, from 0.</param>
    /// <param name="format">The plain number when there is none.</param>
    /// <param name="keepsOthers">Whether the text of any other number is kept once it is written.</param>
    public NumberTexts(int count, Func<int, string>? format = null, bool keepsOthers = false)
    {
        m_Format = format ?? Plain;
        m_Written = [.. Enumerable.Range(0, count).Select(m_Format)];
        m_Kept = keepsOthers ? [] : null;
        Widest = m_Written.MaxBy(text => text.Length) ?? "";
        WidestWithDigits = Widest + "0123456789";
    }

    /// <summary>The longest of those written ahead, to reserve room with (<see cref="LabelRoom.ReserveRoom"/>).</summary>
    public string Widest { get; }

    /// <summary>The longest with every digit after it: reserving room with it packs the glyphs of any number too.</summary>
    public string WidestWithDigits { get; }

    public string this[int number] => number >= 0 && number < m_Written.Length ? m_Written[number] : Other(number);

    private string Other(int number)
    {
        if (m_Kept is null)
            return m_Format(number);
        if (!m_Kept.TryGetValue(number, out var text))
            m_Kept[number] = text = m_Format(number);
        return text;
    }

    private static string Plain(int number) => number.ToString(CultureInfo.InvariantCulture);
}
