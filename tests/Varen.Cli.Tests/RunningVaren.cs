/*
 * Starts the program and collects its output lines while it runs, so that a test can poll them
 * with WaitUntil.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace VarenClient.Tests;

/// <summary>The real program, for commands that run until they are ended. Disposing kills it.</summary>
internal sealed class RunningVaren : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly Process m_Process;

    public RunningVaren(params string[] arguments)
    {
        m_Process = Process.Start(VarenProcess.StartInfo(arguments))!;
        // Handlers are attached before reading begins, so no line is lost. A stream's end arrives
        // as null, hence the nullable queues.
        m_Process.OutputDataReceived += (_, line) => Output.Enqueue(line.Data);
        m_Process.ErrorDataReceived += (_, line) => Errors.Enqueue(line.Data);
        m_Process.BeginOutputReadLine();
        m_Process.BeginErrorReadLine();
    }

    public ConcurrentQueue<string?> Output { get; } = [];
    public ConcurrentQueue<string?> Errors { get; } = [];

    public async Task WaitUntil(Func<bool> happened)
    {
        // The condition is tried first, so one already met passes even if the program has exited.
        for (var waited = Stopwatch.StartNew(); !happened(); await Task.Delay(20))
        {
            if (m_Process.HasExited || waited.Elapsed > Patience)
                Assert.Fail($"It never happened. Standard error:\n{string.Join('\n', Errors)}");
        }
    }

    public void Dispose()
    {
        m_Process.Kill(entireProcessTree: true);
        // Waits because Kill returns before the process is gone.
        m_Process.WaitForExit();
        m_Process.Dispose();
    }
}
