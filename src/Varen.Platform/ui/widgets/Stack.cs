namespace VarenClient.Platform;

/// <summary>Lines its visible children up, in a column unless it is horizontal.</summary>
public class Stack : Panel
{
    public bool Horizontal { get; set; }
    public float Gap { get; set; } = 16;
    public Vector2 Padding { get; set; }

    /// <summary>Where the children lie when there is room to spare: a <see cref="Spot"/>.</summary>
    public Vector2 Align { get; set; } = Spot.Top;

    protected override Vector2 Room => Extent - 2 * Padding;
    protected Vector2 Axis => Horizontal ? Vector2.UnitX : Vector2.UnitY;

    /// <summary>How far the children reach beyond its end.</summary>
    protected float Overflow { get; private set; }

    /// <summary>How far the children are moved toward its start.</summary>
    protected virtual float Shift => 0;

    /// <summary>A column in a framed box in the middle of its parent: the body of a dialog or menu.</summary>
    public static Stack Window(float width, params ReadOnlySpan<Widget> children)
    {
        var window = new Stack
        {
            Size = new Vector2(width, 0),
            Anchor = Spot.Centre,
            Padding = new Vector2(56, 48),
            Gap = 20,
            Color = Theme.Surface.Lit(0.03f),
            BottomColor = Theme.Surface.Lit(-0.2f),
            BorderColor = Theme.Line,
            Radius = 28,
            Shadow = 40,
            IsMenu = true,
        };
        foreach (var child in children)
            window.Add(child);
        return window;
    }

    public static Stack Row(params ReadOnlySpan<Widget> children)
    {
        var row = new Stack { Horizontal = true, Align = Spot.Centre };
        foreach (var child in children)
            row.Add(child);
        return row;
    }

    protected internal override void Read(Fields fields, UiPackage package)
    {
        base.Read(fields, package);
        Horizontal = fields.Flag("horizontal", Horizontal);
        Gap = fields.Number("gap", Gap);
        Padding = fields.Vector("padding", Padding);
        Align = fields.Vector("align", Align);
    }

    protected override Vector2 Measure(Vector2 given) =>
        given is { X: > 0, Y: > 0 }
            ? given
            : LayOutChildren(Vector2.Max(given - 2 * Padding, Vector2.Zero)) + 2 * Padding;

    protected override void Arrange()
    {
        var spare = Vector2.Dot(Room - LayOutChildren(Room), Axis);
        Overflow = MathF.Max(-spare, 0);
        var along = MathF.Max(spare, 0) * Vector2.Dot(Align, Axis) - Shift;
        foreach (var child in Children)
        {
            if (!child.Visible)
                continue;
            child.Slot = Padding + Axis * along + (Room - child.Extent) * Align * (Vector2.One - Axis);
            along += Vector2.Dot(child.Extent, Axis) + Gap;
        }
    }

    private Vector2 LayOutChildren(Vector2 room)
    {
        var (length, largest) = (-Gap, Vector2.Zero);
        foreach (var child in Children)
        {
            if (!child.Visible)
                continue;
            child.Layout(room);
            length += Vector2.Dot(child.Extent, Axis) + Gap;
            largest = Vector2.Max(largest, child.Extent);
        }
        return Axis * MathF.Max(length, 0) + largest * (Vector2.One - Axis);
    }
}
