namespace VarenClient.Platform;

/// <summary>A stack that scrolls what does not fit, by the wheel or by dragging, and keeps a pool of its items.</summary>
public sealed class ScrollList : Stack
{
    private const float UnitsPerNotch = 90;
    private const float ThumbWidth = 6;

    private readonly Stack<Widget> m_Pool = [];
    private float m_Scroll;
    private float m_Grip;

    public ScrollList()
    {
        WheelTurned += pointer => Scroll += pointer.Wheel * UnitsPerNotch;
        PointerDown += pointer => m_Grip = Scroll + Along(pointer.Position);
        PointerDragged += Drag;
    }

    /// <summary>Makes an item when the pool has none.</summary>
    public Func<Widget> MakeItem { get; set; } = static () => new Widget();

    public float Scroll
    {
        get => Math.Clamp(m_Scroll, 0, Overflow);
        set => m_Scroll = value;
    }

    /// <summary>Part of what it holds lies past its end, until it is scrolled there.</summary>
    public bool HasMoreAfter => Scroll < Overflow;

    protected override float Shift => Scroll;
    protected override bool ClipsChildren => Overflow > 0;
    protected override bool IsSolid => Overflow > 0 || Color.A > 0;

    /// <summary>Adds an item from the pool at the end.</summary>
    public Widget AddItem() => Add(m_Pool.TryPop(out var item) ? item : MakeItem());

    public void ReturnItem(Widget item)
    {
        if (item.Parent != this)
            return;
        item.Detach();
        item.Data = null;
        m_Pool.Push(item);
    }

    public void ReturnItems()
    {
        while (Children.Count > 0)
            ReturnItem(Children[^1]);
    }

    /// <summary>Scrolls no further than needed to show a widget that lies inside.</summary>
    public void Reveal(Widget widget)
    {
        var margin = Vector2.Dot(Padding, Axis);
        var start = Along(widget.ToScreen(Vector2.Zero)) - margin;
        var end = Along(widget.ToScreen(widget.Extent)) + margin - Vector2.Dot(Extent, Axis);
        Scroll += start < 0 ? start : MathF.Max(end, 0);
    }

    protected internal override void Read(Fields fields, UiPackage package)
    {
        base.Read(fields, package);
        if (fields["item"] is { } item)
            MakeItem = package.Require<Blueprint>(item).Create;
    }

    protected override void DrawChildren(Brush brush)
    {
        if (!ClipsChildren)
        {
            base.DrawChildren(brush);
            return;
        }
        brush.Canvas.PushClip(Bounds);
        base.DrawChildren(brush);
        brush.Canvas.PopClip();
        DrawThumb(brush);
    }

    protected override void OnDispose()
    {
        while (m_Pool.TryPop(out var item))
            item.Dispose();
    }

    private void DrawThumb(Brush brush)
    {
        var (length, across) = (Vector2.Dot(Extent, Axis), Vector2.One - Axis);
        var share = length / (length + Overflow);
        var start = Axis * Scroll * share + across * (Extent + new Vector2(ThumbWidth));
        brush.Box(new Rect(start, Axis * length * share + across * ThumbWidth), ThumbWidth, Theme.FaintInk.Faded(0.6f));
    }

    private void Drag(PointerEvent pointer)
    {
        if (Overflow > 0 && pointer.IsDrag && pointer.Claim(this))
            Scroll = m_Grip - Along(pointer.Position);
    }

    private float Along(Vector2 screen) => Vector2.Dot(ToLocal(screen), Axis);
}
