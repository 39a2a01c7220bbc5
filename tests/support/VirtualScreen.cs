using System.Diagnostics;

namespace VarenClient.Tests;

/// <summary>An X server for one test, so that no other test's window covers its own or takes its keys.</summary>
internal sealed class VirtualScreen : IDisposable
{
    // Small, because every pixel is drawn in software.
    public const int Width = 640;
    public const int Height = 360;

    private readonly TempFolder m_Folder;
    private readonly Process m_Server;

    public VirtualScreen()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "It needs Xvfb and xdotool.");
        m_Folder = new TempFolder();
        string[] options = $"-displayfd 1 -screen 0 {Width}x{Height}x24 -noreset -nocursor -fbdir".Split(' ');
        m_Server = Process.Start(
            new ProcessStartInfo("Xvfb", [.. options, m_Folder.Root])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;
        m_Server.BeginErrorReadLine();
        // It picks a free number, and prints it once it takes clients.
        Display = ":" + (m_Server.StandardOutput.ReadLine() ?? throw new IOException("Xvfb did not start."));
    }

    public string Display { get; }

    /// <summary>The server keeps the screen's pixels in this file, in the format of xwd.</summary>
    public string PixelFile => m_Folder.PathOf("Xvfb_screen0");

    /// <returns>Whether xdotool could carry out the commands.</returns>
    public bool Send(string commands)
    {
        using var xdotool = Process.Start(
            new ProcessStartInfo("xdotool", commands) { Environment = { ["DISPLAY"] = Display } }
        )!;
        xdotool.WaitForExit();
        return xdotool.ExitCode == 0;
    }

    public void Dispose()
    {
        m_Server.Kill();
        m_Server.WaitForExit();
        m_Server.Dispose();
        m_Folder.Dispose();
    }
}
