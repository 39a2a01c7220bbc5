namespace VarenClient.Platform;

/// <summary>A folder of packs with their version list. A pack gets its name there only once it is whole and checked.</summary>
internal sealed class PackFolder(string root)
{
    public string Root { get; } = Path.GetFullPath(root);
    public string ListPath => Path.Join(Root, VersionList.FileName);

    public string PathOf(PackInfo pack) => Path.Join(Root, pack.FileName);

    public bool IsReady(PackInfo pack) =>
        new FileInfo(PathOf(pack)) is { Exists: true } file && file.Length == pack.Length;

    /// <exception cref="PlatformException">There is none, or it is damaged.</exception>
    public VersionList ReadList() => VersionList.Unpack(new FolderSource(Root).Read(VersionList.FileName)).List;

    /// <summary>Reads the pack through, and removes it if it is damaged, so that it counts as not yet fetched.</summary>
    public bool Verify(PackInfo pack)
    {
        var isIntact = Try(() =>
        {
            using var stream = File.OpenRead(PathOf(pack));
            return pack.Matches(stream);
        });
        if (!isIntact)
            Remove(pack);
        return isIntact;
    }

    public void Remove(PackInfo pack) => Delete(new FileInfo(PathOf(pack)));

    /// <summary>Removes what the list no longer needs. The old version of a pack stays until the new one is there.</summary>
    /// <param name="folder">Where to look, if not among the packs themselves.</param>
    public void Sweep(VersionList list, string? folder = null)
    {
        var swept = new DirectoryInfo(folder ?? Root);
        var current = list.Packs.Select(pack => pack.FileName).ToHashSet();
        var awaited = list.Packs.Where(pack => !IsReady(pack)).Select(pack => pack.Name + ".").ToList();
        foreach (var entry in swept.Exists ? swept.GetFileSystemInfos($"*{PackInfo.Extension}*") : [])
        {
            // Drafts and extracted files are named after their pack, and go when it goes.
            var pack = entry.Name[
                ..(
                    entry.Name.LastIndexOf(PackInfo.Extension, StringComparison.OrdinalIgnoreCase)
                    + PackInfo.Extension.Length
                )
            ];
            var isAwaited =
                !entry.Name.EndsWith(Download.DraftSuffix, StringComparison.Ordinal)
                && awaited.Exists(name => pack.StartsWith(name, StringComparison.Ordinal));
            if (!current.Contains(pack) && !isAwaited)
                Delete(entry);
        }
    }

    // What cannot be deleted now only takes up room until the next sweep.
    private static void Delete(FileSystemInfo entry) =>
        Try(() =>
        {
            if (entry is DirectoryInfo folder)
                folder.Delete(recursive: true);
            else
                entry.Delete();
            return true;
        });

    private static bool Try(Func<bool> action)
    {
        try
        {
            return action();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
