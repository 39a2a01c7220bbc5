namespace VarenClient.Platform;

/// <summary>A gauge. Its children lie between its track and its filled part, as armour does behind health.</summary>
public sealed class Bar : Panel
{
    public Bar() => (Color, Radius) = (Theme.Night.Faded(0.75f), Theme.Radius);

    public double Value { get; set; }
    public double Max { get; set; } = 100;
    public Color BarColor { get; set; } = Theme.Accent;

    /// <summary>How much of the track shows around the filled part.</summary>
    public float Inset { get; set; } = 2;

    /// <summary>From 0 to 1, whatever the value.</summary>
    public float Share => Value > 0 && Max > 0 ? (float)Math.Min(Value / Max, 1) : 0;

    protected override bool IsSolid => false;

    protected internal override void Read(Fields fields, UiPackage package)
    {
        base.Read(fields, package);
        Value = fields.Amount("value", (float)Value);
        Max = fields.Amount("max", (float)Max);
        BarColor = fields["barColor"]?.Color() ?? BarColor;
        Inset = fields.Amount("inset", Inset);
    }

    protected override Vector2 Measure(Vector2 given) => new(400, 20);

    protected override void DrawChildren(Brush brush)
    {
        base.DrawChildren(brush);
        var area = Bounds.Grown(-Inset);
        brush.Box(area with { Width = area.Width * Share }, Radius - Inset, BarColor.Lit(0.2f), BarColor.Lit(-0.12f));
    }
}
