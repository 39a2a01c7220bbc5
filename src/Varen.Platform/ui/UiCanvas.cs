namespace VarenClient.Platform;

/// <summary>Which side of a canvas keeps its design size, whatever the screen's shape.</summary>
public enum CanvasMatch
{
    /// <summary>Whichever lets the whole design show.</summary>
    Fit,
    Width,
    Height,
}

/// <summary>While live, shows a tree of widgets over the whole screen, scaled from the size it was designed for.</summary>
public sealed class UiCanvas : Behaviour
{
    private UiComponent? m_Ui;
    private Blueprint? m_Content;

    public Widget Root { get; } = new() { IsRoot = true };
    public Vector2 DesignSize { get; set; } = new(1920, 1080);
    public CanvasMatch Match { get; set; }

    /// <summary>Higher is in front. Among equals, the one that came live last is.</summary>
    public int Order
    {
        get;
        set
        {
            field = value;
            if (!IsLive)
                return;
            OnDisable();
            OnEnable();
        }
    }

    protected internal override void Read(Fields fields)
    {
        Order = fields.Whole("order");
        m_Content = fields["package"] is null ? null : Blueprint.Named(fields);
    }

    protected override void OnCreate()
    {
        Root.Ui = m_Ui = UiComponent.Of(Engine);
        if (m_Content is not null)
            Root.Add(m_Content.Create());
        FitToScreen();
    }

    protected override void OnEnable() => m_Ui?.Attach(this);

    protected internal override void OnLateUpdate(float seconds)
    {
        Root.Update(Engine.Clock);
        FitToScreen();
    }

    protected override void OnDisable() => m_Ui?.Detach(this);

    protected override void OnDestroy() => Root.Dispose();

    private void FitToScreen()
    {
        // A minimised window has no size at all.
        var screen = Vector2.Max(Engine.ScreenSize, Vector2.One);
        var ratio = screen / DesignSize;
        var scale = Match switch
        {
            CanvasMatch.Width => ratio.X,
            CanvasMatch.Height => ratio.Y,
            _ => MathF.Min(ratio.X, ratio.Y),
        };
        (Root.Scale, Root.Size) = (new Vector2(scale), screen / scale);
        Root.Layout();
    }
}
