/*
 * Parses the bytes once, in the constructor, and hands the result out through Root as fields that
 * know their path for error messages. Fields that name an asset come back to Asset, which asks the
 * source and keeps the answer for the life of the file object.
 */
using System.Text;
using System.Text.Json;

namespace VarenClient.Platform;

/// <summary>A hand-written JSON file, with the assets it names. Each of those is asked for once.</summary>
public sealed class ContentFile
{
    private static readonly JsonDocumentOptions Lenient = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
    };

    private readonly Dictionary<(Type, string), object> m_Assets = [];
    private readonly IAssetSource? m_Source;
    private readonly JsonElement m_Json;

    public ContentFile(string path, ReadOnlyMemory<byte> bytes, IAssetSource? assets = null)
    {
        (Path, m_Source) = (path, assets);
        // The parser takes a byte order mark for invalid JSON, so it is cut off first.
        var text = bytes.Span.StartsWith(Encoding.UTF8.Preamble) ? bytes[Encoding.UTF8.Preamble.Length..] : bytes;
        if (!System.Text.Unicode.Utf8.IsValid(text.Span))
            throw new ContentException(path, "", "is not UTF-8 text");
        try
        {
            using var document = JsonDocument.Parse(text, Lenient);
            // The clone outlives the document, which is disposed when the block ends.
            m_Json = document.RootElement.Clone();
        }
        catch (JsonException error)
        {
            var problem = error.LineNumber is { } line ? $"line {line + 1} is not valid JSON" : error.Message;
            throw new ContentException(path, "", problem);
        }
        catch (InvalidOperationException)
        {
            throw new ContentException(path, "", "has a field name that is not valid text");
        }
    }

    public string Path { get; }
    public Field Root => new(this, "", m_Json, null);

    internal T Asset<T>(string path)
        where T : class
    {
        // The type is part of the key, so one path can serve two types. A failure throws before
        // anything is stored, so the next request tries again.
        if (!m_Assets.TryGetValue((typeof(T), path), out var asset))
        {
            asset = m_Source?.Get<T>(path) ?? throw new PlatformException($"{path}: not found");
            m_Assets.Add((typeof(T), path), asset);
        }
        return (T)asset;
    }
}
