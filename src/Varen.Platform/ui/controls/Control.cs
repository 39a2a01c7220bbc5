namespace VarenClient.Platform;

/// <summary>Something the player works, by pointer or, inside a menu, by keyboard. It bears a caption.</summary>
public abstract class Control : Widget
{
    protected const float Height = 80;
    protected const float Margin = 28;

    private const float GlowPerSecond = 10;
    private const float DisabledOpacity = 0.4f;

    protected Control(string text)
    {
        Caption = Add(
            new Label(text)
            {
                Name = "caption",
                Anchor = Spot.Left,
                Position = new Vector2(Margin, 0),
            }
        );
        PointerDown += _ => Focus();
        PointerClicked += pointer =>
        {
            if (pointer.Button == Key.MouseLeft)
                Activate();
        };
    }

    public Label Caption { get; }

    public string Text
    {
        get => Caption.Text;
        set => Caption.Text = value;
    }

    public bool Enabled
    {
        get;
        set => (field, Opacity) = (value, value ? 1 : DisabledOpacity);
    } = true;

    /// <summary>A loaded clip that plays when the control is worked, and is released with it.</summary>
    public object? Sound { get; set; }
    public bool HasFocus => Ui?.Focused == this;

    /// <summary>From 0 to 1, rising while it has the pointer or the focus.</summary>
    protected float Glow { get; private set; }
    protected bool IsHeld => Enabled && Contains(Ui?.Pointer.Held);
    protected override bool IsSolid => true;

    /// <summary>Makes it the chosen control of the menu that it is in.</summary>
    public void Focus()
    {
        var menu = Parent;
        while (menu is { IsMenu: false })
            menu = menu.Parent;
        if (Enabled)
            menu?.Chosen = this;
    }

    /// <summary>Works it as a click would.</summary>
    public void Activate()
    {
        if (!Enabled)
            return;
        Ui?.Announce(this);
        OnActivate();
    }

    /// <summary>Left (-1) or right (1) was pressed. Unless the control uses that itself, the focus moves on.</summary>
    protected internal virtual bool Nudge(int direction) => false;

    /// <summary>The keyboard has moved the focus here.</summary>
    protected internal virtual void OnReached() { }

    protected internal override void Read(Fields fields, UiPackage package)
    {
        base.Read(fields, package);
        Text = fields.Text("text", Text);
        if (fields["enabled"] is { } enabled)
            Enabled = enabled.Flag();
    }

    protected virtual void OnActivate() { }

    protected override Vector2 Measure(Vector2 given)
    {
        Caption.Layout(Vector2.Zero);
        return new Vector2(Caption.Extent.X + 2 * Margin, Height);
    }

    protected override void OnUpdate(float seconds)
    {
        var isLit = Enabled && (HasFocus || Contains(Ui?.Pointer.Hovered));
        Glow = Math.Clamp(Glow + (isLit ? seconds : -seconds) * GlowPerSecond, 0, 1);
    }

    protected override void Draw(Brush brush)
    {
        brush.Box(Bounds, Theme.Radius, Color.White.Faded(0.04f + 0.06f * Glow));
        DrawFocus(brush, Theme.Accent);
    }

    protected void DrawFocus(Brush brush, Color color)
    {
        if (HasFocus)
            brush.Frame(Bounds, Theme.Radius, 3, color.Faded(Glow));
    }

    protected override void OnDispose()
    {
        if (Sound is not null)
            Ui?.ReleaseSound?.Invoke(Sound);
    }
}
