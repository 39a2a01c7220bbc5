namespace VarenClient.Game;

/// <summary>Tells the player why a fight was given up.</summary>
internal sealed class FailureScreen : Screen
{
    /// <param name="rejoin">Leads back into the fight that was given up, when it may still be there.</param>
    public FailureScreen(SampleGame game, string message, Action? rejoin = null)
        : base(game)
    {
        var buttons = Stack.Row();
        if (rejoin is not null)
            buttons.Add(new Button(Texts["rejoin"], rejoin) { Size = new(300, 0), IsPrimary = true });
        buttons.Add(new Button(Texts["ok"], game.Screens.Pop) { Size = new(300, 0), IsPrimary = rejoin is null });
        AddWindow(
            1200,
            new Label(Texts["failure"], Theme.Title with { Size = 48, Color = Styles.Gold }),
            new Label(message) { Stretch = Vector2.UnitX, Align = Spot.Centre },
            new Label(Texts["failure.hint"], Theme.Note),
            buttons
        );
    }
}
