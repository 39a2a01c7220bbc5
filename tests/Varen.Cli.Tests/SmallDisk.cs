/*
 * Mounts a tmpfs of the given size on a folder and unmounts it on disposal, skipping the test
 * where that cannot be done.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace VarenClient.Tests;

/// <summary>A folder on a disk of its own that holds little, to see what a full disk does.</summary>
internal sealed class SmallDisk : IDisposable
{
    public SmallDisk(string folder, string size)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "It mounts a tmpfs.");
        Directory.CreateDirectory(folder);
        // A skip throws, so the constructor never finishes without a mounted disk, and Dispose has
        // nothing to unmount in that case.
        Assert.SkipUnless(Succeeds("mount", "-t", "tmpfs", "-o", $"size={size}", "tmpfs", folder), "Only root mounts.");
        Root = folder;
    }

    public string Root { get; }

    public void Dispose() => Succeeds("umount", Root);

    /// <summary>
    /// A command that cannot be started at all, for example because it is not installed, counts as
    /// failed just like one with a nonzero exit status.
    /// </summary>
    private static bool Succeeds(string command, params string[] arguments)
    {
        try
        {
            using var process = Process.Start(
                new ProcessStartInfo(command, arguments) { RedirectStandardError = true }
            )!;
            process.WaitForExit();
            return process.ExitCode == 0;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
