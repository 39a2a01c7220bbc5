/*
 * Turns a click, or a call of Activate, into the Clicked event, and paints itself in place of
 * Control's plain look. The checks of mouse button and Enabled sit in Control, which then calls
 * OnActivate. Setting IsPrimary replaces both Color and the caption's colour.
 */
namespace VarenClient.Platform;

/// <summary>A control that does one thing. Beside its caption it may hold any widgets.</summary>
public sealed class Button : Control
{
    public Button(string text = "", Action? clicked = null)
        : base(text)
    {
        (Caption.Anchor, Caption.Position) = (Spot.Centre, Vector2.Zero);
        Clicked += clicked;
    }

    public event Action? Clicked;

    public Color Color { get; set; } = Theme.Raised;

    /// <summary>The button that a dialog is about, in the accent colour.</summary>
    public bool IsPrimary
    {
        get;
        set
        {
            (field, Color) = (value, value ? Theme.Accent : Theme.Raised);
            Caption.Style = Caption.Style with { Color = value ? Theme.Night : Theme.Ink };
        }
    }

    protected internal override void Read(Fields fields, UiPackage package)
    {
        base.Read(fields, package);
        if (fields["primary"] is { } primary)
            IsPrimary = primary.Flag();
        // Read after primary, whose setter would otherwise overwrite it; without this field, the
        // colour that primary chose stays.
        Color = fields["color"]?.Color() ?? Color;
    }

    protected override void OnActivate() => Clicked?.Invoke();

    protected override void Draw(Brush brush)
    {
        var color = Color.Lit(IsHeld ? -0.15f : 0.1f * Glow);
        // The shadow starts at 5 at rest and at 1 while held, which makes the button look pressed.
        brush.Box(Bounds with { Y = IsHeld ? 1 : 5 }, Theme.Radius, Color.Black.Faded(0.3f * Color.A));
        brush.Box(Bounds, Theme.Radius, color.Lit(0.06f), color.Lit(-0.1f));
        brush.Frame(Bounds, Theme.Radius, 2, Theme.Line.Faded(Color.A));
        DrawFocus(brush, IsPrimary ? Color.White : Theme.Accent);
    }
}
