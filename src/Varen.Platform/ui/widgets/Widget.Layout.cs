namespace VarenClient.Platform;

public partial class Widget
{
    /// <summary>From the anchor to the pivot.</summary>
    public Vector2 Position { get; set; }

    /// <summary>Along an axis that has neither size nor stretch, the widget is as large as its content.</summary>
    public Vector2 Size { get; set; }

    /// <summary>The share of its parent's extent that is added to the size.</summary>
    public Vector2 Stretch { get; set; }

    /// <summary>The <see cref="Spot"/> of the parent that it hangs from.</summary>
    public Vector2 Anchor { get; set; }

    /// <summary>Its own <see cref="Spot"/> that is placed, scaled and turned about. The same as the anchor unless set.</summary>
    public Vector2? Pivot { get; set; }
    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>In degrees, clockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>Added to the position. It is what transitions move, so that they work wherever the widget is put.</summary>
    public Vector2 Offset { get; set; }
    public float Opacity { get; set; } = 1;

    /// <summary>How large it came out when it was last laid out, which happens every frame.</summary>
    public Vector2 Extent { get; private set; }
    public Rect Bounds => new(Vector2.Zero, Extent);

    /// <summary>Where a stack has put its top left corner, in place of the anchor.</summary>
    internal Vector2? Slot { get; set; }

    private Matrix3x2 ToParent
    {
        get
        {
            var pivot = (Pivot ?? Anchor) * Extent;
            var home = Slot + pivot ?? Anchor * (Parent?.Extent ?? Vector2.Zero);
            return Matrix3x2.CreateTranslation(-pivot)
                * new Placement(home + Position + Offset, Rotation, Scale).Matrix;
        }
    }

    private Matrix3x2 ToPixels => Parent is null ? ToParent : ToParent * Parent.ToPixels;

    /// <summary>From its own units to pixels from the screen's top left corner.</summary>
    public Vector2 ToScreen(Vector2 local) => Vector2.Transform(local, ToPixels);

    public Vector2 ToLocal(Vector2 screen) =>
        Matrix3x2.Invert(ToPixels, out var toLocal) ? Vector2.Transform(screen, toLocal) : -Vector2.One;

    /// <summary>Whether a point of the screen lies within its box.</summary>
    public bool Covers(Vector2 screen) => Bounds.Contains(ToLocal(screen));

    /// <summary>Brings <see cref="Extent"/> up to date without waiting for the frame's end.</summary>
    public void Layout() => Layout(Parent?.Room ?? Vector2.Zero);

    /// <summary>What stretching children take their share of.</summary>
    protected virtual Vector2 Room => Extent;

    internal void Layout(Vector2 room)
    {
        var given = Size + Stretch * room;
        var natural = Measure(given);
        Extent = new Vector2(given.X > 0 ? given.X : natural.X, given.Y > 0 ? given.Y : natural.Y);
        Arrange();
    }

    internal void Paint(Brush brush)
    {
        if (!Visible || Opacity <= 0)
            return;
        var canvas = brush.Canvas;
        var (transform, tint) = (canvas.Transform, canvas.Tint);
        (canvas.Transform, canvas.Tint) = (ToParent * transform, tint.Faded(MathF.Min(Opacity, 1)));
        Draw(brush);
        DrawChildren(brush);
        (canvas.Transform, canvas.Tint) = (transform, tint);
    }

    /// <summary>The size of its content. An axis that is not given is 0 or less.</summary>
    protected virtual Vector2 Measure(Vector2 given) => Vector2.Zero;

    protected virtual void Arrange()
    {
        foreach (var child in m_Children)
        {
            child.Slot = null;
            if (child.Visible)
                child.Layout(Room);
        }
    }

    /// <summary>Draws within <see cref="Bounds"/>, behind the children.</summary>
    protected virtual void Draw(Brush brush) { }

    protected virtual void DrawChildren(Brush brush)
    {
        foreach (var child in m_Children)
            child.Paint(brush);
    }

    private void ReadPlacement(Fields fields)
    {
        Position = fields.Vector("position", Position);
        Size = fields.Vector("size", Size);
        Stretch = fields.Vector("stretch", Stretch);
        Anchor = fields.Vector("anchor", Anchor);
        Pivot = fields["pivot"]?.Vector() ?? Pivot;
        Scale = fields.Vector("scale", Scale);
        Rotation = fields.Number("rotation", Rotation);
    }
}
