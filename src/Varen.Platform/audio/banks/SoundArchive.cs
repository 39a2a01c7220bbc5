using System.Formats.Tar;

namespace VarenClient.Platform;

/// <summary>The index of a tar file, whose entries are read where they lie. It keeps no file open.</summary>
public sealed class SoundArchive
{
    private readonly Dictionary<string, FilePart> m_Entries;
    private readonly FilePart m_File;

    /// <exception cref="ContentException">The file is missing, or no tar file.</exception>
    public SoundArchive(FilePart file)
    {
        m_File = file;
        m_Entries = file.Read(Index);
    }

    public FilePart? Find(string name) => m_Entries.GetValueOrDefault(name);

    /// <exception cref="ContentException">There is no such entry.</exception>
    public FilePart Get(string name) => Find(name) ?? throw new ContentException(m_File.Name, name, "no such entry");

    private Dictionary<string, FilePart> Index(Stream stream)
    {
        var entries = new Dictionary<string, FilePart>();
        using var reader = new TarReader(stream);
        while (reader.GetNextEntry() is { } entry)
        {
            var offset = m_File.Offset + entry.DataOffset;
            entries[entry.Name] = new FilePart($"{m_File.Name}: {entry.Name}", m_File.Path, offset, entry.Length);
        }
        return entries;
    }
}
