using System.Diagnostics;

namespace VarenClient.Bench;

/// <summary>What <c>varen pack</c> writes for the sample content, as a server gets it.</summary>
internal static class PackedSite
{
    /// <summary>Where the verifier's config file lies in the site.</summary>
    public const string Config = "site/fight.config";

    /// <summary>Packs the sample content into a new folder.</summary>
    /// <exception cref="InvalidOperationException">Pack refused the content.</exception>
    public static TempFolder Write()
    {
        var folder = new TempFolder();
        using var pack = Process.Start(
            new ProcessStartInfo(VerifyProcess.Command, ["pack", "--out", folder.PathOf("site")])
            {
                RedirectStandardOutput = true,
            }
        )!;
        pack.StandardOutput.ReadToEnd();
        pack.WaitForExit();
        if (pack.ExitCode == 0)
            return folder;

        folder.Dispose();
        throw new InvalidOperationException("varen pack refused the sample");
    }
}
