/*
 * Finds out on Linux whether an X display opens and offers a fitting OpenGL visual, and throws a
 * PlatformException naming the first obstacle. Require asks Obstacle, which loads each library by
 * name before anything is called in it, because a call into an absent library would throw an
 * exception of its own.
 */
using System.Runtime.InteropServices;

namespace VarenClient.Platform;

/// <summary>Raylib crashes when it cannot open its window, so on Linux the display is tried first.</summary>
internal static partial class Display
{
    private const string X11 = "libX11.so.6";
    private const string OpenGL = "libGL.so.1";
    /// <summary>
    /// glXChooseVisual reads attributes until it meets this 0. Rgba and DoubleBuffer take no value:
    /// being listed is what asks for them.
    /// </summary>
    private const int EndOfList = 0;
    private const int Rgba = 4;
    private const int DoubleBuffer = 5;

    public static void Require()
    {
        if (OperatingSystem.IsLinux() && Obstacle() is { } obstacle)
            throw new PlatformException($"cannot open a window: {obstacle}");
    }

    private static string? Obstacle()
    {
        // A name of 0 makes Xlib take the display from the DISPLAY variable.
        var display = NativeLibrary.TryLoad(X11, out _) ? XOpenDisplay(0) : 0;
        if (display == 0)
            return "there is no display";
        // The order matters: HasOpenGL calls into the OpenGL library, so it may run only once that
        // has loaded.
        var obstacle =
            !NativeLibrary.TryLoad(OpenGL, out _) ? $"OpenGL ({OpenGL}) is not installed"
            : !HasOpenGL(display) ? "the display has no OpenGL"
            : null;
        // A bare X server resets when its last client leaves, and would refuse the window meanwhile.
        if (obstacle is not null)
            XCloseDisplay(display);
        return obstacle;
    }

    private static bool HasOpenGL(nint display)
    {
        var visual = glXChooseVisual(display, XDefaultScreen(display), [Rgba, DoubleBuffer, EndOfList]);
        // Xlib allocated the visual and the caller must free it. Only its presence is of interest
        // here.
        if (visual != 0)
            XFree(visual);
        return visual != 0;
    }

    [LibraryImport(X11)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(X11)]
    private static partial void XCloseDisplay(nint display);

    [LibraryImport(X11)]
    private static partial int XDefaultScreen(nint display);

    [LibraryImport(X11)]
    private static partial void XFree(nint memory);

    [LibraryImport(OpenGL)]
    private static partial nint glXChooseVisual(nint display, int screen, ReadOnlySpan<int> attributes);
}
