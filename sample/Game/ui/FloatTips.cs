namespace VarenClient.Game;

/// <summary>Short messages that show over everything and go by themselves.</summary>
internal sealed class FloatTips : Stack
{
    private const int MostTips = 3;
    private const float LeastSeconds = 3;

    // Slower than most read, for those who read in a second language; a second more to see that a tip is there.
    private const float LettersPerSecond = 12;

    // A long one, such as a message with a file's path in it, wraps well within the window.
    private const float WidestText = 1400;

    // Tips made ahead, shown again whenever their text is told.
    private readonly Dictionary<string, Moment<Stack>> m_Kept = [];

    public FloatTips()
    {
        (Padding, Touchable) = (new(0, 250), false);
        KeepRoomFor(MostTips);
    }

    /// <summary>Makes the tip of this text and packs its glyphs, so that telling it later makes no garbage.</summary>
    public void Prepare(string text)
    {
        if (m_Kept.ContainsKey(text))
            return;
        var tip = m_Kept[text] = new Moment<Stack>(Tip(text), static ended => ended.Detach());
        GameEntry.Ui.Prepare(tip.Widget);
    }

    public void Show(string text)
    {
        if (Children.Count == MostTips)
            End(Children[0]);
        var seconds = SecondsToRead(text);
        Add(m_Kept.TryGetValue(text, out var kept) ? kept.Start(seconds) : Tip(text).Lasting(seconds));
    }

    /// <summary>Takes away the tips that show.</summary>
    public void Withdraw()
    {
        while (Children.Count > 0)
            End(Children[^1]);
    }

    protected override void OnDispose()
    {
        foreach (var kept in m_Kept.Values)
            kept.Widget.Dispose();
    }

    private static float SecondsToRead(string text) => MathF.Max(LeastSeconds, 1 + text.Length / LettersPerSecond);

    private static Stack Tip(string text)
    {
        var label = new Label(text);
        label.Layout();
        if (label.Extent.X > WidestText)
            label.Size = new(WidestText, 0);
        var tip = Styles.Plate(label);
        (tip.Color, tip.BorderColor) = (Theme.Surface, Styles.Gold);
        return tip;
    }

    private void End(Widget tip)
    {
        if (
            tip is Stack { Children: [Label label] }
            && m_Kept.TryGetValue(label.Text, out var kept)
            && kept.Widget == tip
        )
            tip.Detach();
        else
            tip.Dispose();
    }
}
