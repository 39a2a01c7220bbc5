/*
 * Builds a window with a gold title, a centred message and one button, which pops the top screen
 * and so uncovers whichever lies beneath.
 */
namespace VarenClient.Game;

/// <summary>Tells the player something that must not be missed.</summary>
internal sealed class MessageScreen : Screen
{
    public MessageScreen(SampleGame game, string title, string message)
        : base(game) =>
        AddWindow(
            1200,
            new Label(title, Theme.Title with { Size = 48, Color = Styles.Gold }),
            new Label(message) { Stretch = Vector2.UnitX, Align = Spot.Centre },
            new Button(Texts["ok"], game.Screens.Pop) { Size = new(300, 0), IsPrimary = true }
        );
}
