/*
 * Owns what outlasts a single fight, such as the data, the screens and the tips, and moves between
 * menus and fights. Open picks the first thing to show, and Update drives the match and the fight.
 * The title, the levels and the replays go through ShowMenu, which ends both before the new screen
 * appears.
 */
namespace VarenClient.Game;

/// <summary>The game as a whole: which screen is up, and which fight runs.</summary>
internal sealed partial class SampleGame : IDisposable
{
    public SampleGame(GameData data)
    {
        Data = data;
        GameEntry.Ui.Activated += PlayClick;
    }

    public GameData Data { get; }

    public Texts Texts => Data.Texts;

    public ScreenStack Screens { get; } = Layers.Add(Layers.Screens, new ScreenStack());

    public FloatTips Tips { get; } = Layers.Add(Layers.Tips, new FloatTips());

    /// <summary>
    /// A replay wins over a level, and either wins over resuming; the title is what is left.
    /// </summary>
    public void Open(PlayRequest request)
    {
        if (request.ReplayFile is { } file)
            Watch(file);
        else if (request.LevelId is { } levelId)
            Play(new LevelChoice(levelId) { Autopilot = request.Autopilot, Seed = request.Seed });
        else if (!TryResume())
            ShowTitle();
    }

    public void Update(float realSeconds)
    {
        Match?.Update(realSeconds);
        Fight?.Update(realSeconds);
    }

    public void ShowTitle() => ShowMenu(new TitleScreen(this));

    public void ShowLevels() => ShowMenu(new LevelScreen(this));

    public void ShowReplays() => ShowMenu(new ReplayScreen(this));

    public void Tell(string textKey) => Tips.Show(Texts[textKey]);

    /// <returns>Whether there was anything to go back from.</returns>
    public bool GoBack()
    {
        // With no screen up the key belongs to the fight. The answer is then true even without a
        // presenter, so the host does not end the run.
        if (Screens.Top is { } screen)
            return screen.GoBack();
        Fight?.Presenter?.GoBack();
        return true;
    }

    public void Dispose()
    {
        // The event would otherwise keep this game alive and go on playing its click.
        GameEntry.Ui.Activated -= PlayClick;
        CloseFight();
        LeaveMatch();
        Screens.Dispose();
        Tips.Dispose();
    }

    private void ShowMenu(Screen screen)
    {
        CloseFight();
        LeaveMatch();
        Screens.Show(screen);
        Sounds.PlayMusic(Data.Catalogue.MenuMusicId);
    }

    private void PlayClick(Control control) => Sounds.Play(Data.Catalogue.ClickSoundId);
}
