namespace VarenClient;

/// <summary>Scales the UI canvas on its node so that the whole design shows on any landscape screen.</summary>
public sealed class AdaptationCanvas : AdaptationBase
{
    private UiCanvas m_CanvasScaler = null!;

    /// <summary>The canvas fits the screen's height rather than its width. A portrait screen leaves this as it was.</summary>
    public bool MatchesHeight => m_CanvasScaler.Match == CanvasMatch.Height;

    /// <summary>Screen pixels to a design unit.</summary>
    public float Scale => m_CanvasScaler.Root.Scale.X;

    protected override void OnStart()
    {
        base.OnStart();
        m_CanvasScaler = Node.GetOrAddCanvas();
        m_CanvasScaler.DesignSize = new Vector2(Adaptation.DefaultWidth, Adaptation.DefaultHeight);
        m_CanvasScaler.Match = CanvasMatch.Height;
    }

    protected override void OnScreenResize()
    {
        if (Adaptation.WideMode)
            m_CanvasScaler.Match = Adaptation.IsNarrow ? CanvasMatch.Width : CanvasMatch.Height;
    }
}
