using System.Drawing;
using System.Runtime.CompilerServices;

namespace VarenClient.Tests;

/// <summary>The real program on a screen of its own, known only by its pixels, its files and what it prints.</summary>
internal sealed class WindowedVaren : IDisposable
{
    private readonly VirtualScreen m_Screen = new();
    private readonly RunningProcess m_Program;

    public WindowedVaren(params string[] arguments)
    {
        var start = VarenProcess.StartInfo(arguments);
        start.Environment["DISPLAY"] = m_Screen.Display;
        m_Program = new RunningProcess(start);
    }

    public Frame Frame => Frame.Of(m_Screen);

    public IEnumerable<string?> Errors => m_Program.Errors;

    /// <summary>Without a window manager the keys go to the window under the pointer, which this makes the game's.</summary>
    public Task FillScreen() =>
        m_Program.WaitUntil(() =>
            m_Screen.Send(
                $"search --onlyvisible --name Varen windowmove 0 0 windowsize {VirtualScreen.Width} {VirtualScreen.Height} mousemove 1 1"
            )
        );

    public Task WaitUntil(Func<bool> happened) => m_Program.WaitUntil(happened);

    public Task Await(Func<Frame, bool> shows, [CallerArgumentExpression(nameof(shows))] string what = "") =>
        m_Program.WaitUntil(() => shows(Frame), what);

    public void Press(string key) => Assert.True(m_Screen.Send($"key {key}"));

    /// <summary>For what is over in a moment, and so can be missed on a busy machine.</summary>
    public Task PressUntil(
        string key,
        Func<Frame, bool> shows,
        [CallerArgumentExpression(nameof(shows))] string what = ""
    ) =>
        Await(
            frame =>
            {
                if (shows(frame))
                    return true;
                Press(key);
                return false;
            },
            what
        );

    public async Task Click(Rectangle button, [CallerArgumentExpression(nameof(button))] string what = "")
    {
        await Await(frame => frame.Offers(button), what);
        Assert.True(m_Screen.Send($"mousemove {button.X + button.Width / 2} {button.Y + button.Height / 2} click 1"));
    }

    public void Dispose()
    {
        m_Program.Dispose();
        m_Screen.Dispose();
    }
}
