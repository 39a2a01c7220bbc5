namespace VarenClient;

/// <summary>Gives a group of forms a full-screen canvas, ordered by the group's depth.</summary>
public sealed class FormGroupHelper : Behaviour
{
    public const int DepthFactor = 10000;

    private int m_Depth;
    private UiCanvas m_CachedCanvas = null!;

    public void SetDepth(int depth)
    {
        m_Depth = depth;
        m_CachedCanvas.Order = depth * DepthFactor;
    }

    protected override void OnCreate() => m_CachedCanvas = Node.GetOrAddCanvas();

    protected override void OnStart() => SetDepth(m_Depth);
}
