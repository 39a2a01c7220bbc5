using System.IO.Compression;
using System.IO.Hashing;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace VarenClient.Platform;

/// <summary>Every pack of one version of the resources. Its file is JSON under gzip.</summary>
public sealed record VersionList(int Version, PackInfo[] Packs)
{
    public const string FileName = "packs.list";

    internal const int MaxBytes = 32 << 20;

    internal static VersionList Empty { get; } = new(0, []);

    /// <exception cref="ContentException">It is no list, or it names something outside its folder.</exception>
    internal static (VersionList List, VersionListDigest Digest) Unpack(byte[] zipped)
    {
        try
        {
            var json = Inflate(zipped);
            var list =
                JsonSerializer.Deserialize(json, VersionListJson.Default.VersionList) ?? throw new JsonException();
            list.CheckNames();
            return (list, new VersionListDigest(json.Length, Checksum(json), zipped.Length, Checksum(zipped)));
        }
        catch (Exception error) when (error is JsonException or InvalidDataException)
        {
            throw new ContentException(FileName, "", "is damaged");
        }
    }

    internal static int Checksum(ReadOnlySpan<byte> bytes) => unchecked((int)Crc32.HashToUInt32(bytes));

    internal byte[] Pack()
    {
        using var zipped = new MemoryStream();
        using (var gzip = new GZipStream(zipped, CompressionLevel.Optimal))
            JsonSerializer.Serialize(gzip, this, VersionListJson.Default.VersionList);
        return zipped.ToArray();
    }

    private static byte[] Inflate(byte[] zipped)
    {
        using var gzip = new GZipStream(new MemoryStream(zipped), CompressionMode.Decompress);
        using var json = new MemoryStream();
        Span<byte> chunk = stackalloc byte[16 << 10];
        while (json.Length <= MaxBytes && gzip.Read(chunk) is > 0 and var count)
            json.Write(chunk[..count]);
        return json.Length <= MaxBytes ? json.ToArray() : throw new InvalidDataException();
    }

    private void CheckNames()
    {
        HashSet<string> names = new(StringComparer.OrdinalIgnoreCase);
        foreach (var (index, pack) in Packs.Index())
        {
            if (pack is null || !RelativePath.IsSafeName(pack.Name) || !names.Add(pack.Name))
                throw new ContentException(FileName, $"Packs[{index}].Name", "must be a plain name, used once");
            if (pack.Length is <= 0 or > int.MaxValue)
                throw new ContentException(FileName, $"Packs[{index}].Length", "must be above 0 and below 2 GiB");
            if (!pack.Files.All(file => file is not null && RelativePath.IsSafe(file)))
                throw new ContentException(FileName, $"Packs[{index}].Files", "must be paths inside the content");
        }
    }
}

/// <summary>The lengths and checksums by which a version list is known, as JSON and as its file.</summary>
public readonly record struct VersionListDigest(int Length, int HashCode, int ZipLength, int ZipHashCode);

/// <summary>Reads and writes the list without reflection.</summary>
[JsonSerializable(typeof(VersionList))]
[JsonSourceGenerationOptions(RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true)]
internal sealed partial class VersionListJson : JsonSerializerContext;
