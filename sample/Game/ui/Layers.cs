namespace VarenClient.Game;

/// <summary>The module's layers of the UI, from back to front. The fight's damage numbers lie behind them all.</summary>
internal static class Layers
{
    public const int Hud = 10;
    public const int Chatter = 11;
    public const int CutScenes = 12;
    public const int Screens = 13;
    public const int Tips = 14;

    /// <summary>Lets the widget cover the screen.</summary>
    public static T Add<T>(int layer, T widget)
        where T : Widget
    {
        widget.Stretch = Vector2.One;
        return GameEntry.Ui.Layer(layer).Add(widget);
    }
}
