namespace VarenClient.Game;

/// <summary>Tells the player why a fight was given up.</summary>
internal sealed class FailureScreen : Screen
{
    /// <param name="remedy">What the player may do about it, on a button beside OK.</param>
    public FailureScreen(SampleGame game, string message, Remedy? remedy = null)
        : base(game)
    {
        var buttons = Stack.Row();
        if (remedy is not null)
            buttons.Add(new Button(Texts[remedy.TextKey], remedy.Act) { Size = new(300, 0), IsPrimary = true });
        buttons.Add(new Button(Texts["ok"], game.Screens.Pop) { Size = new(300, 0), IsPrimary = remedy is null });
        AddWindow(
            1200,
            new Label(Texts["failure"], Theme.Title with { Size = 48, Color = Styles.Gold }),
            new Label(message) { Stretch = Vector2.UnitX, Align = Spot.Centre },
            new Label(Texts["failure.hint"], Theme.Note),
            buttons
        );
    }
}

/// <summary>A way out of a failure, named by the key of its text.</summary>
internal sealed record Remedy(string TextKey, Action Act);
