namespace VarenClient;

/// <summary>A file that cannot be read, or whose data is wrong. The message is one line: file, field and problem.</summary>
public sealed class DataFileException(string file, string field, string problem, Exception? cause = null)
    : Exception(Describe(file, field, problem), cause)
{
    private const int KeptAtEachEnd = 200;

    public DataFileException(string file, string problem, Exception? cause = null)
        : this(file, "", problem, cause) { }

    public string File { get; } = file;

    /// <summary>What is wrong, without the file and the field.</summary>
    public string Problem { get; } = problem;

    /// <summary>The path to the field, such as <c>TerrList[2].TerrId</c>. Empty when the whole file is at fault.</summary>
    public string Field { get; } = field;

    private static string Describe(string file, string field, string problem)
    {
        var text = field.Length == 0 ? $"{file}: {Shorten(problem)}" : $"{file}: {Shorten(field)}: {Shorten(problem)}";

        // Names are quoted from the file, and may hold line breaks or terminal escapes.
        return string.Concat(text.Select(letter => char.IsControl(letter) ? ' ' : letter));
    }

    // A quotation can be as long as the file. Cutting by runes leaves no half of a character behind.
    private static string Shorten(string text) =>
        text.Length <= 2 * KeptAtEachEnd
            ? text
            : string.Concat($"{text[..KeptAtEachEnd]} ... {text[^KeptAtEachEnd..]}".EnumerateRunes());
}
