/*
 * Flips IsOn when worked and then raises Changed, which setting IsOn does not. The parent decides
 * the manner: in a ToggleGroup it acts as a radio button, which working it turns on but not off,
 * and which is chosen as soon as the keyboard reaches it. OnUpdate moves m_Slide toward the state,
 * and Draw places or fades the knob by it.
 */
namespace VarenClient.Platform;

/// <summary>A caption with an on-off switch or, in a <see cref="ToggleGroup"/>, one choice of several.</summary>
public sealed class Toggle : Control
{
    private const float SlidePerSecond = 8;
    private const float Knob = 36;
    private const float Travel = 34;

    /// <summary>
    /// Null until the first update, which sets it straight to 0 or 1, so a toggle that starts on
    /// does not slide there.
    /// </summary>
    private float? m_Slide;

    public Toggle(string text = "", bool isOn = false, Action<bool>? changed = null)
        : base(text)
    {
        IsOn = isOn;
        Changed += changed;
    }

    /// <summary>Raised when the player, not the code, has changed it.</summary>
    public event Action<bool>? Changed;

    public bool IsOn { get; set; }

    private ToggleGroup? Group => Parent as ToggleGroup;

    protected internal override void OnReached()
    {
        if (Group is not null)
            Activate();
    }

    protected internal override void Read(Fields fields, UiPackage package)
    {
        base.Read(fields, package);
        IsOn = fields.Flag("on", IsOn);
    }

    protected override Vector2 Measure(Vector2 given) => base.Measure(given) + new Vector2(Knob + Travel + Margin, 0);

    protected override void OnActivate()
    {
        // Working the chosen toggle again must not leave the group with none on.
        if (IsOn && Group is not null)
            return;
        IsOn = !IsOn;
        // Turns the siblings off through IsOn, so only this toggle raises Changed.
        Group?.Selected = this;
        Changed?.Invoke(IsOn);
    }

    protected override void OnUpdate(float seconds)
    {
        base.OnUpdate(seconds);
        m_Slide = Math.Clamp(m_Slide + (IsOn ? seconds : -seconds) * SlidePerSecond ?? (IsOn ? 1 : 0), 0, 1);
    }

    protected override void Draw(Brush brush)
    {
        base.Draw(brush);
        var slide = m_Slide ?? 0;
        var knob = new Rect(Extent.X - Margin - Knob, (Extent.Y - Knob) / 2, Knob, Knob);
        if (Group is not null)
        {
            brush.Frame(knob, Knob, 3, Color.Lerp(Theme.FaintInk, Theme.Accent, slide));
            brush.Box(knob.Grown(-8), Knob, Theme.Accent.Faded(slide));
            return;
        }
        // At a width of 400, the knob rests at 336 when on and the track starts at 302, 34 of
        // travel before it.
        var track = knob with { X = knob.X - Travel, Width = Knob + Travel };
        brush.Box(track.Grown(2), Knob, Color.Lerp(Theme.Night, Theme.Accent, slide));
        brush.Box((knob with { X = track.X + Travel * slide }).Grown(-2), Knob, Theme.Ink);
    }
}
