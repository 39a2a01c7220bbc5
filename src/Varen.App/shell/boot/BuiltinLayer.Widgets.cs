/*
 * Creates the widgets of the start-up screens and puts them together into one tree. Build runs
 * once from OnCreate, and Init then hides the progress area and both windows until a Show method
 * needs them. The other half of the class fills in the texts and reads the buttons, so the widgets
 * made here carry layout but hardly any behaviour, apart from the language toggles.
 */
namespace VarenClient;

public sealed partial class BuiltinLayer
{
    private static readonly Vector2 ButtonSize = new(320, 84);

    private readonly Widget m_Backdrop = new BootBackdrop();
    private readonly Widget m_Logo = BootBackdrop.Logo();

    public Widget Progress { get; } =
        new()
        {
            Anchor = Spot.Bottom,
            Position = new Vector2(0, -90),
            Size = new Vector2(1400, 90),
        };

    public Label DescriptionText { get; } = new("", Theme.Outlined);
    public Label ProgressText { get; } =
        new("", Theme.Outlined with { Color = Theme.Accent }) { Anchor = Spot.TopRight };

    /// <summary>
    /// Max is 1 because FillBar sets the value as a fraction, such as 0.75, and not as a
    /// percentage.
    /// </summary>
    public Bar ProgressSlider { get; } =
        new()
        {
            Anchor = Spot.Bottom,
            Stretch = Vector2.UnitX,
            Size = new Vector2(0, 28),
            Max = 1,
            Inset = 5,
            BorderColor = Theme.Line,
        };

    public Widget ConfirmWindow { get; } = new Panel { Stretch = Vector2.One, Color = Theme.Night.Faded(0.3f) };
    public Label ContentText { get; } =
        new("", Theme.Body with { Size = 38 }) { Stretch = Vector2.UnitX, Align = Spot.Centre };
    public Button ConfirmButton { get; } = new() { IsPrimary = true, Size = ButtonSize };

    public Widget SelectLanguageWindow { get; } = Stack.Window(720);
    public ToggleGroup LanguageToggleGroup { get; } = new() { Stretch = Vector2.UnitX, Gap = 12 };
    public Button SelectLanguageButton { get; } = new() { IsPrimary = true, Size = ButtonSize };

    private static Widget Space() => new() { Size = new Vector2(8) };

    private void Build(Widget root)
    {
        // Add returns the child it was given, so the logo hangs under the backdrop and not
        // directly under the root.
        root.Add(m_Backdrop).Add(m_Logo);
        root.Add(Progress);
        Progress.Add(DescriptionText);
        Progress.Add(ProgressText);
        Progress.Add(ProgressSlider);
        BuildLanguageWindow(root.Add(SelectLanguageWindow));
        root.Add(ConfirmWindow).Add(Stack.Window(1040, Space(), ContentText, Space(), ConfirmButton));
    }

    private void BuildLanguageWindow(Widget window)
    {
        window.Add(new Label("Language · 语言 · 언어 · 言語", Theme.Body with { Size = 40 }));
        window.Add(Space());
        window.Add(LanguageToggleGroup);
        window.Add(Space());
        window.Add(SelectLanguageButton);
        foreach (var language in BootTexts.All)
        {
            // The code serves as the toggle's name: ShowSelectLanguage finds the toggle of the
            // current language by it, and SelectLanguage reads it back as the choice.
            var toggle = new Toggle(language.Name) { Name = language.Code, Stretch = Vector2.UnitX };
            // Only previews the choice by putting that language's own word on the button, such as
            // "Confirm" for EN; the language itself changes in SelectLanguage.
            LanguageToggleGroup.Add(toggle).Changed += _ => SelectLanguageButton.Text = language.Confirm;
        }
    }
}
