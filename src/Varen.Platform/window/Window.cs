using Raylib_cs;

namespace VarenClient.Platform;

/// <summary>The native window. A process has one at a time, and uses it on the thread that opened it.</summary>
internal sealed class Window : IDisposable
{
    private const int LeastWidth = 320;
    private const int LeastHeight = 180;
    private static readonly Key[] Buttons = [Key.MouseLeft, Key.MouseRight, Key.MouseMiddle];
    private static readonly Key[] Keys = [.. Enum.GetValues<Key>().Except(Buttons)];

    private readonly HashSet<Key> m_Held = [];
    private readonly Input m_Input;

    public Window(WindowSettings settings, Input input)
    {
        m_Input = input;
        if (Raylib.IsWindowReady())
            throw new InvalidOperationException("A window is open already.");
        Display.Require();
        // Downloads and lockstep fights must go on while the window is minimised.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(settings.Width, settings.Height, settings.Title);
        if (!Raylib.IsWindowReady())
            throw new PlatformException("cannot open a window: OpenGL 3.3 is needed");
        Raylib.SetWindowMinSize(LeastWidth, LeastHeight);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(settings.FrameRate);
    }

    public static Vector2 Size => Vector2.Max(new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()), Vector2.One);
    public static bool IsClosing => Raylib.WindowShouldClose();

    public static MonitorInfo ReadMonitor()
    {
        const float MillimetresPerInch = 25.4f;
        var monitor = Raylib.GetCurrentMonitor();
        var (width, millimetres) = (Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorPhysicalWidth(monitor));
        var dpi = millimetres > 0 ? width * MillimetresPerInch / millimetres : 0;
        return new MonitorInfo(width, Raylib.GetMonitorHeight(monitor), Raylib.GetMonitorRefreshRate(monitor), dpi);
    }

    /// <summary>Draws the frame, waits out the rest of its time and collects the input for the next.</summary>
    public void Show(Renderer renderer)
    {
        Raylib.BeginDrawing();
        renderer.DrawFrame();
        foreach (var button in Buttons)
            MouseButtons.Watch(button);
        Raylib.EndDrawing();
        CollectMouse();
        CollectKeys();
    }

    public void Dispose() => Raylib.CloseWindow();

    private void CollectMouse()
    {
        if (Raylib.GetMouseDelta() != Vector2.Zero)
            m_Input.Pointer = Raylib.GetMousePosition();
        m_Input.TurnWheel(Raylib.GetMouseWheelMove());
        foreach (var button in Buttons)
        {
            if (MouseButtons.LastChange(button) is not { } down)
                continue;
            // A press follows a release and a release a press, be it one that was over before the frame was.
            Report(button, !down);
            Report(button, down);
        }
    }

    private void CollectKeys()
    {
        // The queue also holds taps that were over before the frame was.
        for (var key = (Key)Raylib.GetKeyPressed(); key != 0; key = (Key)Raylib.GetKeyPressed())
        {
            if (Array.IndexOf(Keys, key) < 0)
                continue;
            Report(key, false);
            Report(key, true);
        }
        foreach (var key in Keys)
            Report(key, Raylib.IsKeyDown((KeyboardKey)key));
    }

    private void Report(Key key, bool down)
    {
        if (down && m_Held.Add(key))
            m_Input.Press(key);
        else if (!down && m_Held.Remove(key))
            m_Input.Release(key);
    }
}
