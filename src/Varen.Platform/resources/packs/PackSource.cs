using System.IO.Compression;
using System.IO.Hashing;

namespace VarenClient.Platform;

/// <summary>Content in packs. It has none until its version list has been read.</summary>
public sealed class PackSource : IByteSource, IDisposable
{
    private const int MaxFileBytes = 512 << 20;

    private readonly Dictionary<PackInfo, ZipArchive> m_Open = [];
    private readonly Dictionary<string, PackInfo> m_PackOfFile = [];
    private readonly string m_Extracted;

    private PackSource(ResourceMode mode, string packs, string extracted) =>
        (Mode, Folder, m_Extracted) = (mode, new PackFolder(packs), Path.GetFullPath(extracted));

    public ResourceMode Mode { get; }

    /// <summary>Null until one has been read.</summary>
    internal VersionList? List { get; private set; }
    internal PackFolder Folder { get; }

    /// <summary>Packs that came with the app. Their folder is never written to.</summary>
    /// <param name="scratch">A folder for the files that have to be taken out of their pack to be streamed.</param>
    public static PackSource Packed(string packs, string scratch) => new(ResourceMode.Packed, packs, scratch);

    /// <summary>Packs that a <see cref="ResourceUpdateComponent"/> keeps up to date in this folder.</summary>
    public static PackSource Updatable(string packs) => new(ResourceMode.Updatable, packs, packs);

    public bool Contains(string file) => m_PackOfFile.TryGetValue(file, out var pack) && Folder.IsReady(pack);

    public byte[] Read(string file)
    {
        var pack = m_PackOfFile.GetValueOrDefault(file) ?? throw new ContentException(file, "", "no such file");
        if (!Folder.IsReady(pack))
            throw new ContentException(file, "", $"its pack {pack.Name} is not there");

        try
        {
            return ReadEntry(Open(pack), file);
        }
        catch (Exception error) when (error is InvalidDataException or EndOfStreamException)
        {
            Discard(pack);
            throw new ContentException(file, "", $"its pack {pack.Name} is damaged");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new ContentException(file, "", $"cannot be read: {error.Message}");
        }
    }

    public string? Locate(string file)
    {
        if (!Contains(file))
            return null;

        var path = Path.Join(m_Extracted, $"{m_PackOfFile[file].FileName}.files", file);
        try
        {
            if (!File.Exists(path))
                AtomicFile.Write(path, Read(file));
            return path;
        }
        catch (Exception error) when (error is PlatformException or IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    public void Dispose()
    {
        foreach (var archive in m_Open.Values)
            archive.Dispose();
        m_Open.Clear();
    }

    /// <exception cref="PlatformException">There is none, or it is damaged.</exception>
    internal VersionList ReadList()
    {
        List = Folder.ReadList();
        Dispose();
        if (Mode == ResourceMode.Packed)
            Folder.Sweep(List, m_Extracted);
        m_PackOfFile.Clear();
        foreach (var pack in List.Packs)
            Array.ForEach(pack.Files, file => m_PackOfFile[file] = pack);
        return List;
    }

    private static byte[] ReadEntry(ZipArchive archive, string file)
    {
        if (archive.GetEntry(file) is not { Length: >= 0 and <= MaxFileBytes } entry)
            throw new InvalidDataException();

        var bytes = new byte[entry.Length];
        using var stream = entry.Open();
        stream.ReadExactly(bytes);
        return Crc32.HashToUInt32(bytes) == entry.Crc32 ? bytes : throw new InvalidDataException();
    }

    private ZipArchive Open(PackInfo pack)
    {
        if (!m_Open.TryGetValue(pack, out var archive))
            m_Open[pack] = archive = ZipFile.OpenRead(Folder.PathOf(pack));
        return archive;
    }

    // So that the next start fetches it again.
    private void Discard(PackInfo pack)
    {
        if (m_Open.Remove(pack, out var archive))
            archive.Dispose();
        if (Mode == ResourceMode.Updatable)
            Folder.Remove(pack);
    }
}
