namespace VarenClient.Game;

/// <summary>Covers a fight while it loads.</summary>
internal sealed class LoadingScreen : Screen
{
    private readonly Subscriptions m_Events = new();

    public LoadingScreen(SampleGame game, int levelId)
        : base(game)
    {
        var progress = new Bar { Stretch = Vector2.UnitX, Size = new(0, 28) };
        AddWindow(
            680,
            Styles.LevelPicture(levelId, 540),
            new Label(Texts.NameOf("level", levelId), Theme.Title with { Size = 48 }),
            progress,
            new Label(Texts["loading"], Theme.Note)
        );
        m_Events.On<LevelLoadProgressEventArgs>(news => progress.Value = news.Progress);
    }

    public override bool GoBack()
    {
        Game.ShowLevels();
        return true;
    }

    protected override void OnDispose() => m_Events.Dispose();
}
