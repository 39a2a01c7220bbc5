/*
 * Maps the pointer's place along the track, or key steps, to a value from 0 to 1. A press goes to
 * Grip, which decides whether the drag counts, and on to Follow; Nudge serves the keys. Both ways
 * end in Change, which raises Changed, while setting Value raises nothing.
 */
namespace VarenClient.Platform;

/// <summary>A caption with a knob that sets a value from 0 to 1.</summary>
public sealed class Slider : Control
{
    private const float KeyStep = 0.05f;
    private const float Knob = 34;
    private const float TrackHeight = 12;
    private const float NaturalTrackWidth = 320;

    private bool m_IsGripped;

    public Slider(string text = "", float value = 0, Action<float>? changed = null)
        : base(text)
    {
        Value = value;
        Changed += changed;
        PointerDown += Grip;
        PointerDragged += Follow;
    }

    /// <summary>Raised when the player, not the code, has changed it.</summary>
    public event Action<float>? Changed;

    public float Value
    {
        get;
        set => field = value > 0 ? MathF.Min(value, 1) : 0;
    }

    /// <summary>The right half beside a caption, and otherwise the whole width.</summary>
    private Rect Track
    {
        get
        {
            // At a width of 640 with a caption, the track runs from 320 to 595 (640 - 28 - 17), so
            // the knob's centre stops half a knob short of the margin.
            var (start, end) = (Text.Length > 0 ? Extent.X / 2 : Margin + Knob / 2, Extent.X - Margin - Knob / 2);
            return new Rect(start, (Extent.Y - TrackHeight) / 2, MathF.Max(end - start, 1), TrackHeight);
        }
    }

    protected internal override bool Nudge(int direction)
    {
        // Snaps to whole steps: 0.52 with direction 1 gives 10.4 + 1, rounded to 11, and so 0.55.
        Change(MathF.Round(Value / KeyStep + direction) * KeyStep);
        return true;
    }

    protected internal override void Read(Fields fields, UiPackage package)
    {
        base.Read(fields, package);
        Value = fields.Amount("value", Value);
    }

    /// <summary>
    /// Doubled because the track gets only the right half beside a caption.
    /// </summary>
    protected override Vector2 Measure(Vector2 given) =>
        new(2 * MathF.Max(base.Measure(given).X, NaturalTrackWidth), Height);

    protected override void Draw(Brush brush)
    {
        base.Draw(brush);
        var filled = Track with { Width = Track.Width * Value };
        brush.Box(Track, TrackHeight, Theme.Night);
        brush.Box(filled, TrackHeight, Theme.Accent);
        brush.Box(new Rect(filled.End.X, Extent.Y / 2, 0, 0).Grown(Knob / 2 + 2 * Glow), Knob, Theme.Ink);
    }

    private void Grip(PointerEvent pointer)
    {
        // Each press decides anew; one further left of the track than a knob's width, as on the
        // caption, moves nothing.
        m_IsGripped = Enabled && pointer.Button == Key.MouseLeft && ToLocal(pointer.Position).X >= Track.X - Knob;
        Follow(pointer);
    }

    private void Follow(PointerEvent pointer)
    {
        if (m_IsGripped && pointer.Claim(this))
            Change((ToLocal(pointer.Position).X - Track.X) / Track.Width);
    }

    private void Change(float value)
    {
        var before = Value;
        Value = value;
        // Compared after clamping, so dragging on past an end raises nothing more.
        if (Value != before)
            Changed?.Invoke(Value);
    }
}
