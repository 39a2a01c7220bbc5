/*
 * Opens a real window and lets xdotool work it from outside, to see that the system's own events
 * reach Input and ScreenSize. The steps build on each other: the window is focused and the pointer
 * moved onto it first, since the later clicks and keys name no window.
 */
using System.Diagnostics;

namespace VarenClient.Tests;

[Collection<WindowCollection>]
public sealed class WindowTests
{
    [Fact]
    public void Real_keys_clicks_and_resizing_arrive()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "It drives the window with xdotool.");
        using var engine = new Engine();
        // The process id makes the title unique, so that the search finds this window and no
        // other.
        var title = $"Varen{Environment.ProcessId}";
        engine.OpenWindow(new WindowSettings(title, 400, 200));
        var (input, window) = (engine.Input, $"search --name {title}");

        Drive($"{window} windowsize 500 300 windowraise windowfocus", () => engine.ScreenSize == new Vector2(500, 300));
        Drive($"{window} mousemove --window %1 30 40", () => input.Pointer == new Vector2(30, 40));
        Drive("mousedown 1", () => input.WasPressed(Key.MouseLeft));
        // WasPressed holds for a single frame, while IsDown must last until the release.
        engine.Step();
        Assert.True(input.IsDown(Key.MouseLeft));
        Drive("mouseup 1", () => input.WasReleased(Key.MouseLeft));
        // Press and release must both show in one and the same frame, however short the click. One
        // step later both must be over.
        Drive("click 3", () => input.WasPressed(Key.MouseRight) && input.WasReleased(Key.MouseRight));
        engine.Step();
        Assert.False(input.WasPressed(Key.MouseRight) || input.IsDown(Key.MouseRight));
        Drive("key space", () => input.WasPressed(Key.Space) && input.WasReleased(Key.Space));

        void Drive(string commands, Func<bool> hasArrived)
        {
            using var xdotool = Process.Start("xdotool", commands);
            xdotool.WaitForExit();
            // The condition is looked at before each step, so the loop stops on the very frame in
            // which a short-lived state such as WasPressed is true.
            for (var frame = 0; frame < 300 && !hasArrived(); frame++)
                engine.Step();
            Assert.True(hasArrived(), $"Nothing came of \"{commands}\".");
        }
    }
}
