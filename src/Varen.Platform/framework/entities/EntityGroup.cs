namespace VarenClient.Platform;

/// <summary>The views of one kind of entity: the node that holds them, and the pool of the hidden ones.</summary>
public sealed class EntityGroup
{
    internal EntityGroup(Node node, ObjectPool<ViewInstance> pool) => (Node, Pool) = (node, pool);

    public string Name => Node.Name;
    public Node Node { get; }
    public int ShownCount { get; internal set; }
    public int PooledCount => Pool.IdleCount;

    internal ObjectPool<ViewInstance> Pool { get; }
}
