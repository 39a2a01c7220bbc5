namespace VarenClient.Platform;

/// <summary>Shows a scene node in the UI instead of in the scene: its origin at the view's centre, a unit to a unit.</summary>
public class NodeView : Widget
{
    private readonly List<(Visual Visual, Material Original)> m_Swapped = [];
    private bool m_CopiesAreDue;

    public Node? Node { get; private set; }

    /// <summary>When set, it puts the copies of the node's materials to use, in place of the view doing so.</summary>
    public Action<IReadOnlyDictionary<Material, Material>>? ApplyMaterials { get; set; }

    /// <summary>Undoes <see cref="ApplyMaterials"/> when the view lets go of the node.</summary>
    public Action? RestoreMaterials { get; set; }

    /// <summary>Takes the node over, and destroys the one that it showed before.</summary>
    /// <param name="copyMaterials">Gives the node materials of its own, which can be changed without touching the scene's.</param>
    public void Show(Node? node, bool copyMaterials = false)
    {
        if (Release() is { } former && former != node)
            former.Destroy();
        (Node, m_CopiesAreDue) = (node, copyMaterials);
        node?.IsOffStage = true;
    }

    /// <summary>Hands the node back, with its own materials and out of any scene.</summary>
    public Node? Release()
    {
        if (Node is not { } node)
            return null;
        RestoreMaterials?.Invoke();
        m_Swapped.ForEach(swap => swap.Visual.Material = swap.Original);
        m_Swapped.Clear();
        (Node, ApplyMaterials, RestoreMaterials, node.IsOffStage) = (null, null, null, false);
        node.SetParent(null);
        return node;
    }

    protected override void OnUpdate(float seconds)
    {
        if (Node is not { IsDestroyed: false } node || Ui is null)
            return;
        if (node.Parent != Ui.Node)
            node.SetParent(Ui.Node);
        if (m_CopiesAreDue)
            CopyMaterials(node);
    }

    protected override void Draw(Brush brush)
    {
        if (Node is not { Engine: { } engine })
            return;
        var outer = brush.Canvas.Transform;
        brush.Canvas.Transform = new Matrix3x2(1, 0, 0, -1, Extent.X / 2, Extent.Y / 2) * outer;
        engine.Renderer.DrawNode(brush.Canvas, Node);
        brush.Canvas.Transform = outer;
    }

    protected override void OnDispose() => Release()?.Destroy();

    private void CopyMaterials(Node node)
    {
        m_CopiesAreDue = false;
        var copies = new Dictionary<Material, Material>();
        node.ForEach<Visual>(visual => CopyMaterial(visual, copies), includeInactive: true);
        ApplyMaterials?.Invoke(copies);
    }

    private void CopyMaterial(Visual visual, Dictionary<Material, Material> copies)
    {
        if (visual.Material is not { } original)
            return;
        copies.TryAdd(original, original.Copy());
        if (ApplyMaterials is not null)
            return;
        m_Swapped.Add((visual, original));
        visual.Material = copies[original];
    }
}
