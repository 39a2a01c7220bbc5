/*
 * Publishes a tiny project through the shell function that ./varen uses, with a damaged profile
 * handed to the precompiler. The test checks that the failure comes through as the SDK's own error
 * code and is not replaced by another message.
 */
using System.Diagnostics;

namespace VarenClient.Tests;

/// <summary>How <c>./varen</c> publishes a project, tried on one of a single line.</summary>
public sealed class PublishTests : IDisposable
{
    private readonly TempFolder m_Folder = new();

    [Fact]
    public async Task A_precompiler_that_fails_stops_the_publish_with_its_own_error()
    {
        m_Folder.Write(
            "Tiny/Tiny.csproj",
            """
            <Project Sdk="Microsoft.NET.Sdk">
              <PropertyGroup>
                <OutputType>Exe</OutputType>
                <TargetFramework>net10.0</TargetFramework>
              </PropertyGroup>
            </Project>
            """
        );
        m_Folder.Write("Tiny/Program.cs", "System.Console.WriteLine();");
        m_Folder.Write("damaged.mibc", "not a profile");

        var (status, errors) = await Publish(
            m_Folder.PathOf("Tiny"),
            $"-p:PublishReadyToRunCrossgen2ExtraArgs=--mibc:{m_Folder.PathOf("damaged.mibc")}"
        );

        // A failing status alone would prove little, as a script that could not be sourced also
        // gives one. The SDK's code shows that the publish got as far as precompiling.
        Assert.NotEqual(0, status);
        Assert.Contains("NETSDK1096", errors);
        Assert.DoesNotContain("no precompiler", errors);
    }

    /// <summary>Runs the publish of <c>scripts/system.sh</c>, as <c>./varen</c> does.</summary>
    private static async Task<(int Status, string Errors)> Publish(params string[] arguments)
    {
        // Bash takes the first argument after the script as $0, so the extra "publish" fills that
        // place and "$@" begins with the real arguments.
        var start = new ProcessStartInfo(
            "bash",
            ["-c", """source scripts/system.sh && publish "$@" """, "publish", .. arguments]
        )
        {
            WorkingDirectory = Path.GetDirectoryName(SampleFolder.Root),
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var process = Process.Start(start)!;
        // Both streams are read while the process runs. If one were left unread, its pipe could
        // fill up and block the process, and the wait below would never end.
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        await process.WaitForExitAsync();
        await output;
        return (process.ExitCode, await errors);
    }

    public void Dispose() => m_Folder.Dispose();
}
