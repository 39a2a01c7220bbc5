/*
 * Builds the pause window for the presenter's fight. Resuming goes through the presenter, while
 * restarting and leaving hand the game the fight's plan, read once on construction.
 */
namespace VarenClient.Game;

/// <summary>The menu over a fight: held, unless the fight is shared online, which runs on behind it.</summary>
internal sealed class PauseScreen : Screen
{
    private readonly FightPresenter m_Presenter;

    public PauseScreen(SampleGame game, FightPresenter presenter)
        : base(game)
    {
        m_Presenter = presenter;
        var plan = presenter.Fight.Plan;
        var restart = Styles.WideButton(Texts["restart"], () => game.Repeat(plan));
        // Both this note and the restart button go into the window, and OwnsTime picks the one
        // that is seen: true shows restart, false the note.
        var runsOn = new Label(Texts["pause.online"], Theme.Note) { Stretch = Vector2.UnitX, Align = Spot.Centre };
        (restart.Visible, runsOn.Visible) = (presenter.Fight.OwnsTime, !presenter.Fight.OwnsTime);
        AddWindow(
            600,
            new Label(Texts["pause"], Theme.Title),
            runsOn,
            Styles.WideButton(Texts["resume"], presenter.Resume, isPrimary: true),
            restart,
            Styles.WideButton(Texts["settings"], () => game.Screens.Push(new SettingsScreen(game))),
            Styles.WideButton(Texts["leave"], () => game.Leave(plan))
        );
    }

    public override bool ShowsFight => true;

    /// <summary>
    /// Resumes as the button does; the base version would only pop the screen.
    /// </summary>
    public override bool GoBack()
    {
        m_Presenter.Resume();
        return true;
    }
}
