/*
 * Looks up the match on each update rather than taking it as an argument, because Join and Resume
 * show this screen before they assign it; a dropped connection brings "connecting" back.
 */
namespace VarenClient.Game;

/// <summary>Shown until the relay has granted a seat.</summary>
internal sealed class WaitingScreen : Screen
{
    public WaitingScreen(SampleGame game, string title, string purpose)
        : base(game)
    {
        var state = new Label(Texts["connecting"]) { Stretch = Vector2.UnitX, Align = Spot.Centre };
        state.Updating += _ => state.Text = game.Match is { IsConnected: true } ? purpose : Texts["connecting"];
        AddWindow(900, new Label(title, Theme.Title with { Size = 48 }), state, BackButton());
    }

    public override bool GoBack()
    {
        Game.ShowLevels();
        return true;
    }
}
