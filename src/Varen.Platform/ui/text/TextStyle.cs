namespace VarenClient.Platform;

/// <summary>How text looks. Sizes are in UI units.</summary>
public sealed record TextStyle
{
    public float Size { get; init; } = 34;
    public Color Color { get; init; } = Theme.Ink;
    public bool Bold { get; init; }
    public bool Italic { get; init; }
    public float Outline { get; init; }

    /// <summary>Of the shadow too.</summary>
    public Color OutlineColor { get; init; } = Theme.Night;

    /// <summary>How far the shadow lies from the text. There is none at zero.</summary>
    public Vector2 Shadow { get; init; }

    internal TextStyle With(Fields fields) =>
        new()
        {
            Size = fields["fontSize"]?.Number(least: 1) ?? Size,
            Color = fields["color"]?.Color() ?? Color,
            Bold = fields.Flag("bold", Bold),
            Italic = fields.Flag("italic", Italic),
            Outline = fields.Amount("outline", Outline),
            OutlineColor = fields["outlineColor"]?.Color() ?? OutlineColor,
            Shadow = fields.Vector("shadow", Shadow),
        };
}
