using Raylib_cs;

namespace VarenClient.Platform;

/// <summary>
/// Raylib queues no clicks, so one that is over within a frame leaves no trace. It does keep two flags for a button,
/// the mouse's and a finger's, and every real event sets both alike. So they are set apart before it reads the events:
/// if they agree afterwards, something has happened.
/// </summary>
internal static unsafe class MouseButtons
{
    private const uint ButtonUpEvent = 5;
    private const uint TouchDownEvent = 15;

    public static void Watch(Key button)
    {
        Play(ButtonUpEvent, button);
        Play(TouchDownEvent, button);
    }

    /// <returns>Whether the last event since <see cref="Watch"/> was a press; null when there was none.</returns>
    public static bool? LastChange(Key button)
    {
        bool isDown = Raylib.IsMouseButtonDown((MouseButton)button);
        bool isUp = Raylib.IsMouseButtonUp((MouseButton)button);
        return isDown == isUp ? null : isDown;
    }

    private static void Play(uint type, Key button)
    {
        var change = new AutomationEvent { Type = type };
        change.Params[0] = (int)button;
        Raylib.PlayAutomationEvent(change);
    }
}
