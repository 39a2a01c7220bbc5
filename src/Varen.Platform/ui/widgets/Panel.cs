namespace VarenClient.Platform;

/// <summary>A widget with a rounded, coloured background. It is clear until given a colour.</summary>
public class Panel : Widget
{
    private const float BorderWidth = 2;
    private const float ShadowOpacity = 0.45f;

    public Color Color { get; set; }

    /// <summary>The colour that it shades to at its bottom.</summary>
    public Color? BottomColor { get; set; }
    public Color BorderColor { get; set; }
    public float Radius { get; set; }

    /// <summary>How far its soft shadow reaches.</summary>
    public float Shadow { get; set; }

    /// <summary>The share of its width that is drawn, from the left.</summary>
    public float Fill
    {
        get;
        set => field = value > 0 ? MathF.Min(value, 1) : 0;
    } = 1;

    protected override bool IsSolid => Color.A > 0 || base.IsSolid;

    /// <summary>Dims the whole of its parent and keeps the pointer from what lies behind.</summary>
    public static Panel Veil() => new() { Stretch = Vector2.One, Color = Theme.Night.Faded(0.7f) };

    protected internal override void Read(Fields fields, UiPackage package)
    {
        base.Read(fields, package);
        Color = fields["color"]?.Color() ?? Color;
        BottomColor = fields["bottomColor"]?.Color() ?? BottomColor;
        BorderColor = fields["borderColor"]?.Color() ?? BorderColor;
        Radius = fields.Amount("radius", Radius);
        Shadow = fields.Amount("shadow", Shadow);
        Fill = fields.Amount("fill", Fill);
    }

    protected override void Draw(Brush brush)
    {
        var area = Bounds with { Width = Extent.X * Fill };
        if (Shadow > 0)
            brush.Glow(area with { Y = Shadow / 3 }, Radius, Shadow, Color.Black.Faded(ShadowOpacity));
        brush.Box(area, Radius, Color, BottomColor);
        brush.Frame(area, Radius, BorderWidth, BorderColor);
    }
}
