namespace VarenClient.Platform;

/// <summary>Loads assets and binaries by path. A load always ends on a later frame, in the order of asking.</summary>
/// <param name="toFile">Turns the paths that callers use into the source's. It must leave those as they are.</param>
public sealed class ResourceComponent(IByteSource source, Func<string, string>? toFile = null) : FrameworkComponent
{
    /// <summary>Beyond this many, loads wait for another frame, so that the window keeps drawing.</summary>
    public const int MostLoadsPerFrame = 128;

    private readonly AssetStore m_Store = new(source, toFile ?? (path => path));
    private readonly Queue<(AssetRequest Request, int Frame)> m_Requests = [];

    public IByteSource Source => source;
    public ResourceMode Mode => source.Mode;

    /// <summary>The version of the packs' list; 0 before one has been read, and for a content folder.</summary>
    public int InternalResourceVersion => (source as PackSource)?.List?.Version ?? 0;

    /// <summary>The files of the assets that someone still holds.</summary>
    public IEnumerable<string> LoadedFiles => m_Store.Files;

    /// <summary>Says how to make a <typeparamref name="T"/> of a file. A disposable asset is disposed when it is freed.</summary>
    public void AddKind<T>(Func<AssetFile, T> read)
        where T : class => m_Store.AddKind(typeof(T), read);

    /// <summary>Reads the version list of the packs that came with the app. Nothing in them can be loaded before.</summary>
    public AssetRequest InitResources(Action onReady, Action<string> onFailed) =>
        Request(((PackSource)source).ReadList, _ => onReady(), onFailed);

    public bool Exists(string path) => m_Store.FileOf(path) is { } file && source.Contains(file);

    /// <inheritdoc cref="IByteSource.Locate"/>
    public string? Locate(string path) => m_Store.FileOf(path) is { } file ? source.Locate(file) : null;

    /// <summary>Each success is one reference, to be given back with <see cref="Unload"/>.</summary>
    /// <param name="onFailed">Gets a one-line message. Without it, the message is logged.</param>
    public AssetRequest Load<T>(string path, Action<T> onLoaded, Action<string>? onFailed = null)
        where T : class => Request(() => m_Store.Acquire<T>(path), onLoaded, onFailed);

    /// <summary>
    /// An asset that someone holds already, at once and with one more reference, to be given back with
    /// <see cref="Unload"/>; null when nobody does, and then nothing is loaded.
    /// </summary>
    public T? TakeHeld<T>(string path)
        where T : class => m_Store.TakeHeld<T>(path);

    /// <summary>The bytes are the caller's own, and need no unloading.</summary>
    public AssetRequest LoadBinary(string path, Action<byte[]> onLoaded, Action<string>? onFailed = null) =>
        Request(() => m_Store.ReadBytes(path), onLoaded, onFailed);

    /// <summary>Gives back one reference. Anything that is not a loaded asset is ignored.</summary>
    public void Unload(object asset) => m_Store.Release(asset);

    protected internal override void OnUpdate(float seconds)
    {
        for (var done = 0; done < MostLoadsPerFrame && IsDue(); done++)
            Components.Log.Guard(m_Requests.Dequeue().Request, static request => request.Complete());
    }

    protected override void OnDestroy()
    {
        m_Requests.Clear();
        m_Store.Clear();
        (source as IDisposable)?.Dispose();
    }

    private bool IsDue() => m_Requests.TryPeek(out var next) && next.Frame < Engine.Clock.Frame;

    private AssetRequest Request<T>(Func<T> read, Action<T> onLoaded, Action<string>? onFailed)
    {
        var request = new AssetRequest(() => Answer(read, onLoaded, onFailed ?? Components.Log.Error));
        m_Requests.Enqueue((request, Engine.Clock.Frame));
        return request;
    }

    private static void Answer<T>(Func<T> read, Action<T> onLoaded, Action<string> onFailed)
    {
        T loaded;
        try
        {
            loaded = read();
        }
        catch (PlatformException error)
        {
            onFailed(error.Message);
            return;
        }

        onLoaded(loaded);
    }
}
