namespace VarenClient;

/// <summary>A file that cannot be read, or whose data is wrong. The message is one line: file, field and problem.</summary>
public sealed class DataFileException(string file, string field, string problem, Exception? cause = null)
    : Exception(Describe(file, field, problem), cause)
{
    public DataFileException(string file, string problem, Exception? cause = null)
        : this(file, "", problem, cause) { }

    public string File { get; } = file;

    /// <summary>The path to the field, such as <c>TerrList[2].TerrId</c>. Empty when the whole file is at fault.</summary>
    public string Field { get; } = field;

    private static string Describe(string file, string field, string problem)
    {
        var text = field.Length == 0 ? $"{file}: {problem}" : $"{file}: {field}: {problem}";

        // Names are quoted from the file, and may hold line breaks or terminal escapes.
        return string.Concat(text.Select(letter => char.IsControl(letter) ? ' ' : letter));
    }
}
