using System.Globalization;

namespace VarenClient.Game;

/// <summary>The module's texts in one language, from a table that holds them all.</summary>
internal sealed class Texts
{
    private const string LanguageNameKey = "language";

    private readonly Dictionary<string, string> m_Texts = [];

    /// <summary>A language that the table lacks reads its first column.</summary>
    public Texts(Fields table, string language)
    {
        var codes = Array.ConvertAll(table.Required("languages").Items(), code => code.Text());
        var column = Math.Max(Array.IndexOf(codes, language), 0);
        foreach (var (key, row) in table.Members("texts"))
        {
            var cells = Array.ConvertAll(row.Items(), cell => cell.Text());
            if (cells.Length != codes.Length || cells.Length == 0)
                throw row.Error("must have one text for each language");
            m_Texts[key] = cells[column];
            if (key == LanguageNameKey)
                Languages = [.. codes.Zip(cells)];
        }
    }

    /// <summary>Each language with its name in that language.</summary>
    public IReadOnlyList<(string Code, string Name)> Languages { get; } = [];

    /// <summary>A key without a row is shown as it is, so that a record's own wording can serve as its key.</summary>
    public string this[string key] => m_Texts.GetValueOrDefault(key, key);

    public static string Number(long value) => value.ToString(CultureInfo.InvariantCulture);

    public static string Clock(int seconds) => FormattableString.Invariant($"{seconds / 60}:{seconds % 60:00}");

    public string Format(string key, string value) => this[key].Replace("{0}", value, StringComparison.Ordinal);

    public string Format(string key, long value) => Format(key, Number(value));

    /// <summary>The row "kind.id", such as "hero.1001".</summary>
    public string NameOf(string kind, int id, string? otherwise = null) =>
        m_Texts.GetValueOrDefault($"{kind}.{Number(id)}") ?? otherwise ?? Number(id);
}
