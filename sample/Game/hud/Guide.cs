namespace VarenClient.Game;

/// <summary>
/// Brings the fight to a halt until the player does the one thing that it asks for. A player who does nothing is not
/// waited for for ever: after a while the fight goes on, and the prompt goes, as nothing waits for its key any more.
/// </summary>
internal sealed class Guide : Widget
{
    // Long enough to read the prompt a few times over. Time under the pause menu does not count.
    private const float LongestHalt = 10;

    private readonly Texts m_Texts;
    private readonly Pace m_Pace;
    private GuidedOperation? m_Awaited;
    private float m_HeldSeconds;

    public Guide(Texts texts, Pace pace) => (m_Texts, m_Pace, Stretch, Touchable) = (texts, pace, Vector2.One, false);

    /// <param name="guideId">A guide with a text of its own says that, and any other what it waits for.</param>
    public void Begin(int guideId, GuidedOperation operation)
    {
        End();
        m_Awaited = operation;
        var words = m_Texts.NameOf("guide", guideId, otherwise: m_Texts[$"guide.{operation}"]);
        var prompt = Add(Styles.Plate(Styles.WithKeys(words, Theme.Title with { Size = 46 })).At(Spot.Centre, y: -180));
        (prompt.Padding, prompt.BorderColor) = (new(56, 32), Styles.Gold);
        prompt.Appear();
        GameEntry.Fight.AllowOp(false);
        GameEntry.Fight.SetGuideOp((int)operation, OnOperated);
        m_Pace.Halt();
        m_HeldSeconds = 0;
    }

    public void End()
    {
        if (m_Awaited is not { } operation)
            return;
        m_Awaited = null;
        Clear();
        GameEntry.Fight.SetGuideOp((int)operation, null);
        GameEntry.Fight.AllowOp(true);
        m_Pace.Release();
    }

    protected override void OnUpdate(float seconds)
    {
        if (m_Awaited is null || GameEntry.Fight.IsGamePause())
            return;
        m_HeldSeconds += seconds;
        if (m_HeldSeconds >= LongestHalt)
            End();
    }

    // The keys of a menu over the paused fight do not count. The host forgets the callback as soon as it returns.
    private void OnOperated()
    {
        if (!GameEntry.Fight.IsGamePause())
            End();
        else
            GameEntry.Engine.NextFrame(AwaitAgain);
    }

    private void AwaitAgain()
    {
        if (m_Awaited is { } operation)
            GameEntry.Fight.SetGuideOp((int)operation, OnOperated);
    }
}
