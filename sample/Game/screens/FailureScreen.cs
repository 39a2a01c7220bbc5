namespace VarenClient.Game;

/// <summary>Tells the player why a fight was given up.</summary>
internal sealed class FailureScreen : Screen
{
    public FailureScreen(SampleGame game, string message)
        : base(game) =>
        AddWindow(
            1200,
            new Label(Texts["failure"], Theme.Title with { Size = 48, Color = Styles.Gold }),
            new Label(message) { Stretch = Vector2.UnitX, Align = Spot.Centre },
            new Label(Texts["failure.hint"], Theme.Note),
            new Button(Texts["ok"], game.Screens.Pop) { Size = new(300, 0), IsPrimary = true }
        );
}
