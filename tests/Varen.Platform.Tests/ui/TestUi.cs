/*
 * Adds a UiComponent to a stage's scene and turns gestures into input followed by frames. Widgets
 * have to be shown before they are clicked or dragged, since a gesture aims by the widget's place
 * on the screen. The stage belongs to this object even when it was passed in, and is disposed with
 * it.
 */
namespace VarenClient.Tests;

/// <summary>A UI on a screen of half the design size, with a mouse and keyboard to work it.</summary>
internal sealed class TestUi : IDisposable
{
    public TestUi(TestStage? stage = null)
    {
        Stage = stage ?? new TestStage();
        Stage.Engine.ScreenSize = new Vector2(960, 540);
        Ui = new Node("Ui", Stage.Engine.Scene).Add(new UiComponent());
    }

    public TestStage Stage { get; }
    public UiComponent Ui { get; }
    public Input Input => Stage.Engine.Input;

    public T Show<T>(T widget, int layer = 0)
        where T : Widget
    {
        Ui.Layer(layer).Add(widget);
        Stage.Run(2);
        return widget;
    }

    /// <summary>
    /// The asset is called by the short name, while faults are reported under the longer path.
    /// </summary>
    public UiPackage Load(string name, string json) =>
        Stage.AddAsset(
            $"{name}.json",
            UiPackage.Parse(Ui.Packages, $"ui/{name}/package.json", TestStage.Bytes(json), Stage)
        );

    public void Tap(params Key[] keys)
    {
        foreach (var key in keys)
        {
            // Both fall before the same frame, so the UI must notice a key that is already up
            // again when it looks.
            Input.Press(key);
            Input.Release(key);
            Stage.Run(1);
        }
    }

    public void Click(Widget widget, Key button = Key.MouseLeft)
    {
        Input.Pointer = widget.ToScreen(widget.Extent / 2);
        Tap(button);
    }

    public void Drag(Widget widget, Vector2 pixels, Vector2? spot = null)
    {
        Input.Pointer = widget.ToScreen(widget.Extent * (spot ?? Spot.Centre));
        Input.Press(Key.MouseLeft);
        // The UI has to see the press while the pointer is still on the widget. The distance is in
        // screen pixels, each of them two design units here.
        Stage.Run(1);
        Input.Pointer += pixels;
        Input.Release(Key.MouseLeft);
        Stage.Run(1);
    }

    public void Dispose() => Stage.Dispose();
}
