namespace VarenClient.Platform;

public sealed partial class Node
{
    private Field? m_Origin;

    /// <summary>A fresh sibling, made from the same part of the same template and placed where this node now is.</summary>
    public Node Copy()
    {
        var origin = m_Origin ?? throw new InvalidOperationException($"Node '{Name}' was not made from a template.");
        var copy = new NodeBuilder(Engine!).Instantiate(origin, Parent);
        copy.Name = Name;
        copy.Placement = Placement;
        return copy;
    }

    internal void RememberOrigin(Engine engine, Field description) => (Engine, m_Origin) = (engine, description);
}
