using System.Text;
using System.Text.Json;

namespace VarenClient;

/// <summary>
/// The designers' form of records, overviews and tables. A field left out takes its creation value.
/// Anything else that is amiss is a <see cref="DataFileException"/>.
/// </summary>
public static class ConfigJson
{
    /// <summary>Reads a record from a file of its own, whose name must agree with the record's id.</summary>
    public static BaseInfo ReadRecord(RecordKind kind, ReadOnlyMemory<byte> json, string file)
    {
        var record = (BaseInfo)Read(kind.Type, json.Span, file);
        var name = ContentPaths.FileName(kind, record.GetId());
        if (Path.GetFileName(file) != name)
            throw new DataFileException(
                file,
                $"{kind.Folder}Id",
                $"id {record.GetId()} belongs in a file named {name}"
            );

        return record;
    }

    /// <param name="json">UTF-8 text.</param>
    /// <param name="file">The name by which errors refer to it.</param>
    public static T Read<T>(ReadOnlyMemory<byte> json, string file)
        where T : class => (T)Read(typeof(T), json.Span, file);

    /// <summary>Indented UTF-8 text, without the fields that hold their creation value.</summary>
    public static byte[] Write(object content) =>
        [.. JsonSerializer.SerializeToUtf8Bytes(content, ConfigJsonOptions.For(content.GetType())), (byte)'\n'];

    internal static object Read(Type type, ReadOnlySpan<byte> json, string file) =>
        Read(type, json, file, JsonDialect.Designers);

    internal static object Read(Type type, ReadOnlySpan<byte> json, string file, JsonDialect dialect) =>
        Checked(ConfigJsonReader.Read(type, WithoutMark(json), file, dialect), file);

    private static ReadOnlySpan<byte> WithoutMark(ReadOnlySpan<byte> json) =>
        json.StartsWith(Encoding.UTF8.Preamble) ? json[Encoding.UTF8.Preamble.Length..] : json;

    private static object Checked(object? content, string file)
    {
        var checkedContent = StrayNull.Refuse(content, file);
        RecordChecks.Check(checkedContent, file);
        return checkedContent;
    }
}
