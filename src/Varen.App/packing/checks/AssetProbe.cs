namespace VarenClient;

/// <summary>Loads the assets of a content folder just as the game does, only to learn what is wrong with them.</summary>
internal sealed class AssetProbe : IDisposable
{
    private readonly Engine m_Engine = new();
    private readonly Dictionary<string, string?> m_Problems = [];
    private readonly ComponentRegistry m_Components;
    private readonly ResourceComponent m_Resources;
    private object? m_Previous;

    public AssetProbe(IByteSource content)
    {
        m_Components = new ComponentRegistry(m_Engine, new EngineLog());
        m_Resources = m_Components.Add(new ResourceComponent(content, ContentLayout.ToFile));
        m_Components.Add(new UiComponent());
        EngineAssetKinds.AddTo(m_Components);
    }

    public bool HasTried(string file) => m_Problems.ContainsKey(file);

    /// <summary>Why the asset cannot be loaded, beginning with its file; null when it can.</summary>
    public string? ProblemOf<T>(string path)
        where T : class
    {
        var file = ContentLayout.ToFile(path);
        if (!HasTried(file))
            m_Resources.Load<T>(path, asset => OnLoaded(file, asset), problem => m_Problems[file] = problem);
        while (!HasTried(file))
            m_Engine.Step();
        return m_Problems[file];
    }

    public void Dispose()
    {
        m_Components.Dispose();
        m_Engine.Dispose();
    }

    // Neighbours share their pictures, which would be decoded over and over if each asset went at once.
    private void OnLoaded(string file, object asset)
    {
        m_Problems[file] = null;
        if (m_Previous is not null)
            m_Resources.Unload(m_Previous);
        m_Previous = asset;
    }
}
