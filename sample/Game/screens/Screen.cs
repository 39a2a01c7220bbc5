namespace VarenClient.Game;

/// <summary>A menu that covers the screen and has the keyboard while it is on top.</summary>
internal abstract class Screen : Widget
{
    protected Screen(SampleGame game) => (Game, Stretch, IsMenu) = (game, Vector2.One, true);

    /// <summary>Otherwise the menu's backdrop lies behind it.</summary>
    public virtual bool ShowsFight => false;

    protected SampleGame Game { get; }

    protected Texts Texts => Game.Texts;

    /// <returns>Whether there was anywhere to go back to.</returns>
    public virtual bool GoBack()
    {
        Game.Screens.Pop();
        return true;
    }

    protected void AddHeading(string text) => Add(new Label(text, Styles.Heading).At(Spot.Top, y: 50));

    protected Button BackButton() => new(Texts["back"], () => GoBack()) { Size = new(260, 0) };

    /// <summary>The screen itself is the menu, so that the keyboard reaches the controls around the window too.</summary>
    protected Stack AddWindow(float width, params ReadOnlySpan<Widget> children)
    {
        var window = Add(Stack.Window(width, children));
        window.IsMenu = false;
        window.Appear();
        return window;
    }
}
