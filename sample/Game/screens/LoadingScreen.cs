/*
 * Follows a fight's loading in two ways: the bar moves when a progress event arrives, while the
 * text below it is worked out anew on each update from the state of the fight and the match.
 */
namespace VarenClient.Game;

/// <summary>Covers a fight while it loads.</summary>
internal sealed class LoadingScreen : Screen
{
    private readonly Subscriptions m_Events = new();

    public LoadingScreen(SampleGame game, int levelId)
        : base(game)
    {
        var progress = new Bar { Stretch = Vector2.UnitX, Size = new(0, 28) };
        var state = new Label(Texts["loading"], Theme.Note);
        state.Updating += _ => state.Text = Texts[StateKey];
        AddWindow(
            680,
            Styles.LevelPicture(levelId, 540),
            new Label(Texts.NameOf("level", levelId), Theme.Title with { Size = 48 }),
            progress,
            state
        );
        m_Events.On<LevelLoadProgressEventArgs>(news => progress.Value = news.Progress);
    }

    /// <summary>
    /// The order matters: a reconnecting fight says so even when its match is also waiting.
    /// Otherwise the text changes once this side reports 100 percent and the fight has not started.
    /// </summary>
    private string StateKey =>
        Game.Fight is { Plan.IsReconnect: true } ? "reconnecting"
        : Game.Match is { IsWaitingForOthers: true } ? "waitingForPlayer"
        : "loading";

    public override bool GoBack()
    {
        Game.ShowLevels();
        return true;
    }

    protected override void OnDispose() => m_Events.Dispose();
}
