namespace VarenClient.Platform;

/// <summary>The UI: draws its canvases over the scene, and hands them the pointer and the keyboard.</summary>
public sealed class UiComponent : FrameworkComponent
{
    private readonly List<UiCanvas> m_Canvases = [];
    private readonly Dictionary<int, UiCanvas> m_Layers = [];
    private readonly FocusRouter m_Focus = new();
    private Canvas? m_Rehearsal;

    public UiComponent() => Pointer = new PointerRouter(Pick);

    /// <summary>Raised when the player works any control, as for a common click sound.</summary>
    public event Action<Control>? Activated;

    /// <summary>Raised by <see cref="ReleaseTexture"/>.</summary>
    public event Action<Texture>? TextureReleased;

    /// <summary>Layer 0.</summary>
    public Widget Root => Layer(0);
    public PackageList Packages { get; } = new();

    /// <summary>The control that the keyboard works. There is none while no menu is shown.</summary>
    public Control? Focused => m_Focus.Focused;

    public Func<ImageLoader>? MakeImageLoader { get; set; }

    /// <summary>Plays a control's <see cref="Control.Sound"/>.</summary>
    public Action<object>? PlaySound { get; set; }
    public Action<object>? ReleaseSound { get; set; }
    public Action<Puppet>? ReleaseRig { get; set; }

    internal Atlas Atlas { get; } = new();
    internal PointerRouter Pointer { get; }

    /// <summary>A widget that covers the screen and measures at least 1920 by 1080. Higher layers are in front.</summary>
    public Widget Layer(int order)
    {
        if (!m_Layers.TryGetValue(order, out var canvas))
            m_Layers[order] = canvas = new Node($"Layer {order}", Node).Add(new UiCanvas { Order = order });
        return canvas.Root;
    }

    /// <summary>
    /// Lays the widget out and paints it once where nothing shows, at the scale of layer 0, so that the glyphs and
    /// corners that it draws are packed before it is first shown, as behind a loading screen: packing them then would
    /// hold up that frame. It may be one that is never shown itself, such as a label of all the digits.
    /// </summary>
    public void Prepare(Widget widget)
    {
        var former = widget.Ui;
        widget.Ui = this;
        widget.Layout();
        m_Rehearsal ??= new Canvas();
        m_Rehearsal.Begin(Engine.ScreenSize);
        m_Rehearsal.Transform = Matrix3x2.CreateScale(Root.Scale);
        widget.Paint(new Brush(m_Rehearsal, Atlas));
        m_Rehearsal.Flush();
        widget.Ui = former;
    }

    /// <summary>
    /// Has the widget's image boxes ask for their pictures now, as behind a loading screen: one that is held already
    /// comes at once, and showing the widget then asks for nothing. They keep their pictures until they are disposed.
    /// </summary>
    public void LoadPictures(Widget widget)
    {
        var former = widget.Ui;
        widget.Ui = this;
        LoadPicturesIn(widget);
        widget.Ui = former;
    }

    private static void LoadPicturesIn(Widget widget)
    {
        (widget as ImageBox)?.LoadIfDue();
        foreach (var child in widget.Children)
            LoadPicturesIn(child);
    }

    /// <summary>The release method of a <see cref="UiTexture"/> that belongs to whoever loads the UI's pictures.</summary>
    public void ReleaseTexture(Texture texture) => TextureReleased?.Invoke(texture);

    internal static UiComponent Of(Engine engine) =>
        engine.Find<UiComponent>() ?? throw new InvalidOperationException($"No {nameof(UiComponent)} has been added.");

    internal void Attach(UiCanvas canvas) =>
        m_Canvases.Insert(m_Canvases.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);

    internal void Detach(UiCanvas canvas) => m_Canvases.Remove(canvas);

    internal void Announce(Control control)
    {
        if (control.Sound is not null)
            PlaySound?.Invoke(control.Sound);
        Activated?.Invoke(control);
    }

    protected override void OnCreate()
    {
        Engine.Provide(this);
        Engine.Kinds.Register<UiCanvas>("canvas");
        Engine.Kinds.Register<WorldPanel>("panel");
        Engine.Input.IsCovered = point => Pick(point) is not null;
        Engine.Updating += RouteInput;
        Engine.Updated += Atlas.Trim;
        Engine.Renderer.Overlay += Draw;
    }

    protected override void OnDestroy()
    {
        foreach (var canvas in m_Layers.Values)
            canvas.Node.Destroy();
        Engine.Input.IsCovered = null;
        Engine.Updating -= RouteInput;
        Engine.Updated -= Atlas.Trim;
        Engine.Renderer.Overlay -= Draw;
        Atlas.Dispose();
    }

    private void RouteInput()
    {
        Pointer.Update(Engine.Input);
        Widget? menu = null;
        for (var i = m_Canvases.Count - 1; i >= 0 && menu is null; i--)
            menu = m_Canvases[i].Root.FrontMenu();
        m_Focus.Update(menu, Engine.Input);
    }

    private Widget? Pick(Vector2 screen)
    {
        Widget? picked = null;
        for (var i = m_Canvases.Count - 1; i >= 0 && picked is null; i--)
            picked = m_Canvases[i].Root.Pick(screen);
        return picked;
    }

    private void Draw(Canvas canvas)
    {
        foreach (var each in m_Canvases)
        {
            each.Root.Layout();
            each.Root.Paint(new Brush(canvas, Atlas));
        }
    }
}
