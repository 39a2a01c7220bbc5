using System.Text.Json;

namespace VarenClient;

/// <summary>
/// Reads files by the fields of the records, through the forms of their types in the file's dialect. What is wrong is
/// told at the path of the field, such as <c>TerrList[2].TerrId</c>, and on its line.
/// </summary>
internal static class ConfigJsonReader
{
    /// <exception cref="DataFileException">The text is not JSON, or not of the type's form.</exception>
    public static object? Read(Type type, ReadOnlySpan<byte> json, string file, JsonDialect dialect)
    {
        var reader = new Utf8JsonReader(json, dialect.Punctuation);
        var path = new JsonFieldPath();
        try
        {
            reader.Read();
            var content = dialect.FormOf(type).Read(ref reader, path);
            reader.Read(); // refuses anything but comments after the value
            return content;
        }
        catch (JsonException error)
        {
            var line = error.LineNumber ?? LineAt(json[..(int)reader.BytesConsumed], dialect.Punctuation);
            throw new DataFileException(file, path.ToString(), error.Explain(line), error);
        }
    }

    /// <summary>The line, counted from 0, on which the text ends.</summary>
    /// <remarks>
    /// The reader counts lines by rules of its own (a line comment may end at a lone carriage return) and tells the count
    /// only when it refuses something, so the text is read again up to a byte that it must refuse.
    /// </remarks>
    private static long? LineAt(ReadOnlySpan<byte> text, JsonReaderOptions punctuation)
    {
        var reader = new Utf8JsonReader([.. text, 0], punctuation);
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
