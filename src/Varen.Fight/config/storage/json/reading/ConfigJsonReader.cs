using System.Text.Json;

namespace VarenClient;

/// <summary>
/// Reads designers' files by the fields of the records, through the forms of their types. What is wrong is told at the
/// path of the field, such as <c>TerrList[2].TerrId</c>, and on its line.
/// </summary>
internal static class ConfigJsonReader
{
    private static readonly JsonReaderOptions Punctuation = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    /// <exception cref="DataFileException">The text is not JSON, or not of the type's form.</exception>
    public static object? Read(Type type, ReadOnlySpan<byte> json, string file)
    {
        var reader = new Utf8JsonReader(json, Punctuation);
        var path = new JsonFieldPath();
        try
        {
            reader.Read();
            var content = JsonForm.Of(type).Read(ref reader, path);
            reader.Read(); // refuses anything but comments after the value
            return content;
        }
        catch (JsonException error)
        {
            var line = error.LineNumber ?? LineAt(json[..(int)reader.BytesConsumed]);
            throw new DataFileException(file, path.ToString(), error.Explain(line), error);
        }
    }

    /// <summary>The line, counted from 0, on which the text ends.</summary>
    /// <remarks>
    /// The reader counts lines by rules of its own (a line comment may end at a lone carriage return) and tells the count
    /// only when it refuses something, so the text is read again up to a byte that it must refuse.
    /// </remarks>
    private static long? LineAt(ReadOnlySpan<byte> text)
    {
        var reader = new Utf8JsonReader([.. text, 0], Punctuation);
        try
        {
            while (reader.Read()) { }
        }
        catch (JsonException refused)
        {
            return refused.LineNumber;
        }

        return null;
    }
}
