using System.ComponentModel;
using System.Diagnostics;

namespace VarenClient.Platform;

/// <summary>The system's own handler of addresses.</summary>
public static class SystemBrowser
{
    /// <summary>The system runs whatever the scheme stands for, so the caller decides which schemes may get here.</summary>
    /// <returns>False when there is no program for the address.</returns>
    public static bool TryOpen(Uri address)
    {
        try
        {
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
            return true;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
