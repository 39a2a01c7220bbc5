namespace VarenClient.Game;

/// <summary>Short messages that show over everything and go by themselves.</summary>
internal sealed class FloatTips : Stack
{
    private const int MostTips = 3;
    private const float Seconds = 3;

    public FloatTips() => (Padding, Touchable) = (new(0, 250), false);

    /// <summary>A tip as it is shown, for one to prepare.</summary>
    public static Stack Tip(string text)
    {
        var tip = Styles.Plate(new Label(text));
        (tip.Color, tip.BorderColor) = (Theme.Surface, Styles.Gold);
        return tip;
    }

    public void Show(string text)
    {
        if (Children.Count == MostTips)
            Children[0].Dispose();
        Add(Tip(text).Lasting(Seconds));
    }
}
