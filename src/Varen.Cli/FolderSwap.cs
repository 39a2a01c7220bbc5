using System.Runtime.InteropServices;

namespace VarenClient.Cli;

/// <summary>Puts a folder in the place of another in one step, so that whoever reads the place finds one or the other whole.</summary>
internal static class FolderSwap
{
    private const int CurrentFolder = -100;
    private const uint Exchange = 2;
    private const int NotSupportedHere = 22; // EINVAL: the file system cannot exchange
    private const int NoSuchCall = 38; // ENOSYS: the kernel is older than the call

    /// <summary>Afterwards <paramref name="replacement"/> is gone, and so is what lay in its place.</summary>
    public static void Replace(string place, string replacement)
    {
        if (!Directory.Exists(place))
        {
            Directory.Move(replacement, place);
            return;
        }
        if (!TryExchange(place, replacement))
        {
            // Between the two moves the place is empty for a moment, but never mixed.
            var aside = replacement + ".old";
            if (Directory.Exists(aside))
                Directory.Delete(aside, recursive: true);
            Directory.Move(place, aside);
            Directory.Move(replacement, place);
            replacement = aside;
        }
        Directory.Delete(replacement, recursive: true);
    }

    /// <returns>False where the system or the file system cannot exchange two folders.</returns>
    private static bool TryExchange(string place, string replacement)
    {
        if (!OperatingSystem.IsLinux())
            return false;
        try
        {
            if (renameat2(CurrentFolder, replacement, CurrentFolder, place, Exchange) == 0)
                return true;
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
        return Marshal.GetLastPInvokeError() is NotSupportedHere or NoSuchCall
            ? false
            : throw new IOException($"{place}: cannot be replaced: {Marshal.GetLastPInvokeErrorMessage()}");
    }

    [DllImport("libc.so.6", SetLastError = true)]
    private static extern int renameat2(
        int oldFolder,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string oldPath,
        int newFolder,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string newPath,
        uint flags
    );
}
