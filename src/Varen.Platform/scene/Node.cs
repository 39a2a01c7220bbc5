namespace VarenClient.Platform;

/// <summary>A named place in the scene tree that carries behaviours. X runs right, y up, angles anticlockwise.</summary>
public sealed partial class Node
{
    private readonly List<Node> m_Children = [];
    private readonly bool m_IsScene;

    public Node(string name, Node? parent = null)
    {
        Name = name;
        SetParent(parent);
    }

    internal Node(Engine engine) => (Name, Engine, m_IsScene, IsLive) = ("Scene", engine, true, true);

    public string Name { get; set; }
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => m_Children;

    /// <summary>The engine whose scene this node is in, or was last in.</summary>
    public Engine? Engine { get; private set; }

    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>In a scene, with itself and all its ancestors active: only then is a node updated and drawn.</summary>
    public bool IsLive { get; private set; }
    public bool IsDestroyed { get; private set; }

    /// <summary>Cameras pass over this node and all beneath it, as for a figure that the UI draws.</summary>
    public bool IsOffStage { get; set; }

    /// <summary>Makes this the last child of the parent. Its local placement stays as it is.</summary>
    public void SetParent(Node? parent)
    {
        for (var above = parent; above is not null; above = above.Parent)
        {
            if (above == this)
                throw new InvalidOperationException($"Node '{Name}' cannot be placed under itself.");
        }
        Parent?.m_Children.Remove(this);
        Parent = parent;
        parent?.m_Children.Add(this);
        Refresh();
    }

    /// <summary>Follows a path of child names such as "Body/Hand". ".." is the parent and "." the node itself.</summary>
    public Node? Find(string path)
    {
        var node = this;
        foreach (var step in path.AsSpan().Split('/'))
            node = node?.Neighbour(path.AsSpan(step));
        return node;
    }

    /// <summary>Makes this node and all beneath it active.</summary>
    public void ActivateAll()
    {
        for (var i = 0; i < m_Children.Count; i++)
            m_Children[i].ActivateAll();
        Active = true;
    }

    public void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        SetParent(null);
        foreach (var child in m_Children.ToArray())
            child.Destroy();
        foreach (var behaviour in m_Behaviours.ToArray())
            behaviour.Destroy();
    }

    private Node? Neighbour(ReadOnlySpan<char> name)
    {
        if (name is "." or "..")
            return name is "." ? this : Parent;
        foreach (var child in m_Children)
        {
            if (name.SequenceEqual(child.Name))
                return child;
        }
        return null;
    }

    private void Refresh()
    {
        Engine = Parent?.Engine ?? Engine;
        IsLive = Active && !IsDestroyed && (Parent?.IsLive ?? m_IsScene);
        for (var i = 0; i < m_Children.Count; i++)
            m_Children[i].Refresh();
        for (var i = 0; i < m_Behaviours.Count; i++)
            m_Behaviours[i].Refresh();
    }
}
