namespace VarenClient.Platform;

/// <summary>The app's components. They are updated in the order they were added, and destroyed in the reverse order.</summary>
public sealed class ComponentRegistry : IDisposable
{
    private readonly List<FrameworkComponent> m_Components = [];
    private readonly Node m_Root;

    public ComponentRegistry(Engine engine, EngineLog log)
    {
        Log = log;
        m_Root = new Node("Components", engine.Scene);
        engine.Provide(this);
    }

    public EngineLog Log { get; }
    public ReferencePool References { get; } = new();

    /// <summary>Creates the component on a node of its own.</summary>
    public T Add<T>(T component)
        where T : FrameworkComponent
    {
        var type = component.GetType();
        if (m_Components.Exists(other => other.GetType() == type))
            throw new InvalidOperationException($"There is a {type.Name} already.");

        component.Components = this;
        m_Components.Add(component);
        return new Node(type.Name, m_Root).Add(component);
    }

    public T? Find<T>()
        where T : FrameworkComponent => (T?)m_Components.Find(static component => component is T);

    public T Get<T>()
        where T : FrameworkComponent =>
        Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} has been added.");

    /// <summary>One component that fails to shut down does not keep the others from saving and closing what they hold.</summary>
    public void Dispose()
    {
        for (var i = m_Components.Count - 1; i >= 0; i--)
        {
            Log.Guard(m_Components[i].Destroy);
            Log.Guard(m_Components[i].Node.Destroy);
        }

        m_Components.Clear();
        m_Root.Destroy();
    }
}
