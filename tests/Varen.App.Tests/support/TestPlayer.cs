namespace VarenClient.Tests;

/// <summary>Works the app's UI as a player would. Each action takes one frame.</summary>
internal static class TestPlayer
{
    public static void Tap(this TestApp app, Key key)
    {
        GameEntry.Engine.Input.Press(key);
        GameEntry.Engine.Input.Release(key);
        app.Step();
    }

    public static void Click(this TestApp app, Widget widget, Key button = Key.MouseLeft)
    {
        GameEntry.Engine.Input.Pointer = widget.ToScreen(widget.Extent / 2);
        app.Tap(button);
    }
}
