using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Runtime.CompilerServices;

namespace VarenClient.Tests;

/// <summary>A program that runs beside the test. Disposing kills it.</summary>
internal sealed class RunningProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly Process m_Process;
    private bool m_IsDisposed;

    public RunningProcess(ProcessStartInfo start)
    {
        // Not the one it would inherit: an app inside the test process makes its data folder the working folder,
        // and that folder is deleted with its test, maybe before this program has read where it is.
        if (start.WorkingDirectory.Length == 0)
            start.WorkingDirectory = AppContext.BaseDirectory;
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        m_Process = Process.Start(start)!;
        m_Process.OutputDataReceived += (_, line) => Output.Enqueue(line.Data);
        m_Process.ErrorDataReceived += (_, line) => Errors.Enqueue(line.Data);
        m_Process.BeginOutputReadLine();
        m_Process.BeginErrorReadLine();
    }

    /// <summary>Needs <see cref="ProcessStartInfo.RedirectStandardInput"/>.</summary>
    public StreamWriter Input => m_Process.StandardInput;

    public ConcurrentQueue<string?> Output { get; } = [];
    public ConcurrentQueue<string?> Errors { get; } = [];

    public bool HasExited => m_Process.HasExited;

    public async Task WaitUntil(Func<bool> happened, [CallerArgumentExpression(nameof(happened))] string what = "")
    {
        for (var waited = Stopwatch.StartNew(); !happened(); await Task.Delay(20))
        {
            if (m_Process.HasExited || waited.Elapsed > Patience)
                Assert.Fail($"It never happened: {what}\nStandard error:\n{string.Join('\n', Errors)}");
        }
    }

    public async Task WaitForSuccess()
    {
        await m_Process.WaitForExitAsync().WaitAsync(2 * Patience);
        Assert.True(m_Process.ExitCode == 0, $"It failed. Standard error:\n{string.Join('\n', Errors)}");
    }

    /// <summary>Stops it as Ctrl+C does, and waits for it to end.</summary>
    public async Task Interrupt()
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "It sends a signal.");
        using (var kill = Process.Start("kill", ["-INT", m_Process.Id.ToString(CultureInfo.InvariantCulture)]))
            await kill.WaitForExitAsync();
        await m_Process.WaitForExitAsync().WaitAsync(Patience);
    }

    public void Dispose()
    {
        if (m_IsDisposed)
            return;

        m_IsDisposed = true;
        m_Process.Kill(entireProcessTree: true);
        m_Process.WaitForExit();
        m_Process.Dispose();
    }
}
