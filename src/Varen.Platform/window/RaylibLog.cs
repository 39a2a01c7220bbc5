using Raylib_cs;

namespace VarenClient.Platform;

/// <summary>Raylib logs to standard output, which belongs to results. Call this before anything else of Raylib.</summary>
internal static class RaylibLog
{
    public static void Silence() => Raylib.SetTraceLogLevel(TraceLogLevel.None);
}
