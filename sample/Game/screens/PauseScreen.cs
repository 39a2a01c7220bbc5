namespace VarenClient.Game;

/// <summary>The menu over a fight that is held.</summary>
internal sealed class PauseScreen : Screen
{
    private readonly FightPresenter m_Presenter;

    public PauseScreen(SampleGame game, FightPresenter presenter)
        : base(game)
    {
        m_Presenter = presenter;
        var plan = presenter.Fight.Plan;
        var restart = Styles.WideButton(Texts["restart"], () => game.Repeat(plan));
        restart.Visible = presenter.Fight.OwnsTime;
        AddWindow(
            600,
            new Label(Texts["pause"], Theme.Title),
            Styles.WideButton(Texts["resume"], presenter.Resume, isPrimary: true),
            restart,
            Styles.WideButton(Texts["settings"], () => game.Screens.Push(new SettingsScreen(game))),
            Styles.WideButton(Texts["leave"], () => game.Leave(plan))
        );
    }

    public override bool ShowsFight => true;

    public override bool GoBack()
    {
        m_Presenter.Resume();
        return true;
    }
}
