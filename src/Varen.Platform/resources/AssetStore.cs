namespace VarenClient.Platform;

/// <summary>The loaded assets, each read once and counted until its last holder lets go.</summary>
internal sealed class AssetStore(IByteSource source, Func<string, string> toFile)
{
    private readonly Dictionary<Type, Func<AssetFile, object>> m_Readers = [];
    private readonly Dictionary<(Type Kind, string File), Entry> m_ByFile = [];
    private readonly Dictionary<object, Entry> m_ByAsset = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<(Type Kind, string File)> m_BeingRead = [];

    // Working a file out builds strings, and a picture that is held may be asked for in a frame that makes none.
    private readonly Dictionary<string, string?> m_Files = [];

    public IEnumerable<string> Files => m_ByFile.Keys.Select(key => key.File);

    public void AddKind(Type kind, Func<AssetFile, object> read) => m_Readers[kind] = read;

    /// <summary>The file behind a path, or null when the path would lead out of its folder.</summary>
    public string? FileOf(string path)
    {
        if (!m_Files.TryGetValue(path, out var file))
            m_Files[path] = file = RelativePath.IsSafe(path) ? toFile(path) : null;
        return file;
    }

    public byte[] ReadBytes(string path) => source.Read(SafeFileOf(path));

    public T Acquire<T>(string path)
        where T : class
    {
        var key = (typeof(T), SafeFileOf(path));
        var entry = m_ByFile.GetValueOrDefault(key) ?? Read(key);
        entry.Holders++;
        return (T)entry.Asset;
    }

    public T? TakeHeld<T>(string path)
        where T : class
    {
        if (FileOf(path) is not { } file || !m_ByFile.TryGetValue((typeof(T), file), out var entry))
            return null;
        entry.Holders++;
        return (T)entry.Asset;
    }

    public void Release(object asset)
    {
        if (m_ByAsset.TryGetValue(asset, out var entry) && --entry.Holders == 0)
            Free(entry);
    }

    public void Clear()
    {
        while (m_ByFile.Count > 0)
            Free(m_ByFile.Values.Last());
    }

    private string SafeFileOf(string path) =>
        FileOf(path) ?? throw new ContentException(path, "", "is not a path inside the content");

    private Entry Read((Type Kind, string File) key)
    {
        var read = m_Readers.GetValueOrDefault(key.Kind);
        if (read is null)
            throw new ContentException(key.File, "", $"{key.Kind.Name} is not a kind of asset");

        var file = new AssetFile(this, key.File, source.Read(key.File));
        if (!m_BeingRead.Add(key))
            throw new ContentException(key.File, "", "needs itself");

        try
        {
            var entry = new Entry(key, read(file), file.Dependencies);
            return m_ByFile[key] = m_ByAsset[entry.Asset] = entry;
        }
        catch (Exception error)
        {
            file.Dependencies.ForEach(Release);
            throw error as PlatformException ?? new ContentException(key.File, "", error.Message);
        }
        finally
        {
            m_BeingRead.Remove(key);
        }
    }

    private void Free(Entry entry)
    {
        m_ByFile.Remove(entry.Key);
        m_ByAsset.Remove(entry.Asset);
        (entry.Asset as IDisposable)?.Dispose();
        entry.Dependencies.ForEach(Release);
    }

    private sealed record Entry((Type Kind, string File) Key, object Asset, List<object> Dependencies)
    {
        public int Holders { get; set; }
    }
}
