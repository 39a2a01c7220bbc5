namespace VarenClient.EditorSupport;

/// <summary>A named entry of a tool's menu tree.</summary>
public sealed class EditorTreeNode(string name, int value)
{
    private OrderedDictionary<string, EditorTreeNode>? m_Children;

    public string Name { get; } = name;

    public int Value { get; set; } = value;

    /// <summary>The children in the order they were added, or null for a leaf.</summary>
    public IReadOnlyList<EditorTreeNode>? Children => m_Children?.Values;

    /// <exception cref="ArgumentException">There is a child of that name already.</exception>
    public EditorTreeNode AddChild(EditorTreeNode child)
    {
        m_Children ??= [];
        m_Children.Add(child.Name, child);
        return child;
    }
}
