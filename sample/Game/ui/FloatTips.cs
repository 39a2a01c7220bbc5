namespace VarenClient.Game;

/// <summary>Short messages that show over everything and go by themselves.</summary>
internal sealed class FloatTips : Stack
{
    private const int MostTips = 3;
    private const float Seconds = 3;

    public FloatTips() => (Padding, Touchable) = (new(0, 250), false);

    public void Show(string text)
    {
        if (Children.Count == MostTips)
            Children[0].Dispose();
        var tip = Add(Styles.Plate(new Label(text)).Lasting(Seconds));
        (tip.Color, tip.BorderColor) = (Theme.Surface, Styles.Gold);
    }
}
