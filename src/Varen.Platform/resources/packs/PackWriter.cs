using System.IO.Compression;

namespace VarenClient.Platform;

/// <summary>Writes packs and their version list. The same files give the same bytes, so only what changed is fetched.</summary>
public sealed class PackWriter(string folder)
{
    private static readonly DateTimeOffset FixedTime = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    private readonly PackFolder m_Folder = new(folder);
    private readonly List<PackInfo> m_Packs = [];

    /// <param name="read">Gives the bytes of each of the files.</param>
    public PackInfo Add(string name, string group, IEnumerable<string> files, Func<string, byte[]> read)
    {
        string[] sorted = [.. files.Order(StringComparer.Ordinal)];
        using var zip = new MemoryStream();
        using (var archive = new ZipArchive(zip, ZipArchiveMode.Create, leaveOpen: true))
            Array.ForEach(sorted, file => AddEntry(archive, file, read(file)));

        zip.Position = 0;
        var pack = new PackInfo(name, group, zip.Length, PackInfo.HashOf(zip), sorted);
        AtomicFile.Write(m_Folder.PathOf(pack), zip.GetBuffer().AsSpan(0, (int)zip.Length));
        m_Packs.Add(pack);
        return pack;
    }

    /// <summary>Writes the list of the packs that were added, and removes every other pack from the folder.</summary>
    public (int Version, VersionListDigest Digest) Finish()
    {
        // Taken from the packs and not counted up, so that two sites never give one number to different content.
        var unnumbered = VersionList.Empty with
        {
            Packs = [.. m_Packs],
        };
        var list = unnumbered with { Version = VersionList.Checksum(unnumbered.Pack()) & int.MaxValue };
        var zipped = list.Pack();
        var digest = VersionList.Unpack(zipped).Digest;
        AtomicFile.Write(m_Folder.ListPath, zipped);
        m_Folder.Sweep(list);
        return (list.Version, digest);
    }

    private static void AddEntry(ZipArchive archive, string file, byte[] bytes)
    {
        var entry = archive.CreateEntry(file, CompressionLevel.Optimal);
        entry.LastWriteTime = FixedTime;
        using var stream = entry.Open();
        stream.Write(bytes);
    }
}
