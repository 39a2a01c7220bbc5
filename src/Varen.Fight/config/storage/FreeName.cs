using System.Runtime.InteropServices;

namespace VarenClient;

/// <summary>
/// Puts a finished file under a name only while no file holds it, in one step: of two programs that take one name at
/// the same moment, one gets it and the other hears that it is taken.
/// </summary>
internal static class FreeName
{
    private const int Taken = 17; // EEXIST

    // EPERM, EMLINK, ENOSYS, EOPNOTSUPP: the file system keeps one name a file.
    private static readonly int[] s_NoSecondNames = [1, 31, 38, 95];

    /// <summary>Afterwards <paramref name="file"/> is under <paramref name="name"/> and may be under its own as well.</summary>
    /// <returns>False, and nothing changed, when a file or folder holds the name.</returns>
    public static bool TryTake(string file, string name) =>
        OperatingSystem.IsWindows() ? TryClaim(file, name) : TryLink(file, name) ?? TryClaim(file, name);

    /// <returns>Null where the file cannot have a second name.</returns>
    internal static bool? TryLink(string file, string name)
    {
        try
        {
            if (link(file, name) == 0)
                return true;
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
        var error = Marshal.GetLastPInvokeError();
        if (error == Taken)
            return false;
        return s_NoSecondNames.Contains(error)
            ? null
            : throw new IOException($"{name}: {Marshal.GetLastPInvokeErrorMessage()}");
    }

    /// <summary>
    /// Opening a new file fails in one step when one stands there already; the finished one then takes the place of
    /// that empty claim. Until it has, the name holds an empty file.
    /// </summary>
    internal static bool TryClaim(string file, string name)
    {
        if (!DataFile.TryCreateEmpty(name))
            return false;
        File.Move(file, name, overwrite: true);
        return true;
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int link(
        [MarshalAs(UnmanagedType.LPUTF8Str)] string existing,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string added
    );
}
