using System.Runtime.InteropServices;

namespace VarenClient.Platform;

/// <summary>On a machine without a sound card, Linux's sound library fills the terminal with complaints.</summary>
internal static unsafe class AlsaLog
{
    // The library is never freed, since it would forget the handler.
    public static void Silence()
    {
        if (
            NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler)
        )
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly]
    private static void Ignore() { }
}
