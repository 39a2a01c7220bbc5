namespace VarenClient.Platform;

/// <summary>A file that is being read as an asset. Other assets asked for through it stay loaded as long as it does.</summary>
public sealed class AssetFile : IAssetSource
{
    private readonly AssetStore m_Store;

    internal AssetFile(AssetStore store, string path, byte[] bytes) => (m_Store, Path, Bytes) = (store, path, bytes);

    public string Path { get; }
    public byte[] Bytes { get; }

    internal List<object> Dependencies { get; } = [];

    public T Get<T>(string path)
        where T : class
    {
        var asset = m_Store.Acquire<T>(path);
        Dependencies.Add(asset);
        return asset;
    }
}
