/*
 * Starts varen.dll from the tests' own output folder through dotnet, with all three standard
 * streams redirected. Run feeds the input and collects everything until the exit, while Start
 * hands the same start info to a RunningProcess.
 */
using System.Diagnostics;

namespace VarenClient.Tests;

/// <summary>What the real program did when it was run to its end.</summary>
internal sealed record VarenProcess(int Status, string[] Output, string[] Errors)
{
    public static ProcessStartInfo StartInfo(string[] arguments) =>
        new("dotnet", [Path.Join(AppContext.BaseDirectory, "varen.dll"), .. arguments])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };

    /// <summary>For commands that run until they are ended.</summary>
    public static RunningProcess Start(params string[] arguments) => new(StartInfo(arguments));

    public static async Task<VarenProcess> Run(
        string[] arguments,
        string input = "",
        Action<ProcessStartInfo>? adjust = null
    )
    {
        var start = StartInfo(arguments);
        adjust?.Invoke(start);
        using var process = Process.Start(start)!;
        // Both reads start before the input is written. Otherwise a program that filled one pipe
        // would block, and the write or the wait below would never end.
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        await process.StandardInput.WriteAsync(input);
        // A command that reads its input to the end can finish only once the stream is closed.
        process.StandardInput.Close();
        await process.WaitForExitAsync();
        return new VarenProcess(process.ExitCode, Lines(await output), Lines(await errors));
    }

    /// <summary>
    /// Empty lines are dropped, so "a\n\nb\n" gives two lines and a test cannot see blank ones.
    /// </summary>
    private static string[] Lines(string text) => text.Split('\n', StringSplitOptions.RemoveEmptyEntries);
}
