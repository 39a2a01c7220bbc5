using System.Diagnostics;

namespace VarenClient.Bench;

/// <summary>
/// A running <c>varen verify</c>, which is given its fights on standard input, over the sample content or the config
/// file that pack wrote.
/// </summary>
internal sealed class VerifyProcess(int jobs, string? config = null) : IDisposable
{
    public static readonly string Command = Path.GetFullPath("../varen", SampleFolder.Root);

    // Standard error is taken too, or on a terminal a progress bar would be drawn.
    private readonly Process m_Process = Process.Start(
        new ProcessStartInfo(
            Command,
            ["verify", "--jobs", $"{jobs}", .. (config is null ? (string[])[] : ["--config", config]), "-"]
        )
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        }
    )!;

    public double PeakMegabytes => m_Process.PeakWorkingSet64 / 1e6;

    /// <summary>Has that many of the recorded fights verified, and checks every answer.</summary>
    public void Verify(int count)
    {
        var feeding = Task.Run(() =>
        {
            foreach (var fight in ReportedFight.Batch(count))
                m_Process.StandardInput.BaseStream.Write(fight.Line);
        });
        foreach (var fight in ReportedFight.Batch(count))
            fight.Expect(m_Process.StandardOutput.ReadLine() ?? m_Process.StandardError.ReadToEnd());
        feeding.Wait();
    }

    public void Dispose()
    {
        m_Process.Kill();
        m_Process.Dispose();
    }
}
