using System.Globalization;

namespace VarenClient;

/// <summary>The fight's log. It reports errors only, and no fight ever depends on it.</summary>
public static class DebugService
{
    /// <summary>Hears the errors of every fight, on that fight's thread. With no listener they go to standard error.</summary>
    public static event Action<string>? ErrorLogged;

    public static void LogError(string message) => (ErrorLogged ?? Console.Error.WriteLine)(message);

    public static void LogError(string format, params ReadOnlySpan<object?> args) =>
        LogError(string.Format(CultureInfo.InvariantCulture, format, args));
}
