/*
 * Lays out the name, a tagline and a column of buttons. Play and replays call the game's own
 * methods, while band and settings are pushed on top, so that the title stays open beneath and
 * shows again once they are popped.
 */
namespace VarenClient.Game;

/// <summary>The first screen.</summary>
internal sealed class TitleScreen : Screen
{
    public TitleScreen(SampleGame game)
        : base(game)
    {
        // Offsets count from the screen's centre, with y growing downwards: the name hangs 300
        // above it, the tagline 140 above and the buttons 200 below.
        Add(
            new Label("VAREN", Styles.Banner with { Size = 220, Outline = 14, Shadow = new(0, 12) }).At(
                Spot.Centre,
                y: -300
            )
        );
        Add(new Label(Texts["tagline"], Styles.Readout).At(Spot.Centre, y: -140));
        Add(
                new Stack
                {
                    Size = new(440, 0),
                    Gap = 22,
                    Children =
                    {
                        Styles.WideButton(Texts["play"], game.ShowLevels, isPrimary: true),
                        Styles.WideButton(Texts["replays"], game.ShowReplays),
                        Styles.WideButton(Texts["band"], () => game.Screens.Push(new BandScreen(game))),
                        Styles.WideButton(Texts["settings"], () => game.Screens.Push(new SettingsScreen(game))),
                        Styles.WideButton(Texts["quit"], () => GameEntry.Base.Quit()),
                    },
                }.At(Spot.Centre, y: 200)
            )
            .Appear();
    }

    /// <summary>
    /// Nothing lies behind the title, and the base version would pop it.
    /// </summary>
    public override bool GoBack() => false;
}
