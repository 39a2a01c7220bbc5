using System.Diagnostics;
using System.Globalization;

namespace VarenClient;

/// <summary>The fight's log. Calls below error level compile away, arguments and all, unless VERBOSE_FIGHT is defined.</summary>
public static class DebugService
{
    private const string Verbose = "VERBOSE_FIGHT";

    // Follows the flow of control rather than the process, so that fights side by side keep their logs apart.
    private static readonly AsyncLocal<IFightLog?> Redirected = new();
    private static readonly IFightLog Default = new StandardErrorLog();

    private static IFightLog Log => Redirected.Value ?? Default;

    /// <summary>Sends this flow's entries to <paramref name="log"/> instead of standard error, until disposed.</summary>
    public static IDisposable Redirect(IFightLog log)
    {
        var redirection = new Redirection(Redirected.Value);
        Redirected.Value = log;
        return redirection;
    }

    [Conditional(Verbose)]
    public static void LogDebug(object? message, params object?[] args) => Console.Error.WriteLine(Text(message, args));

    [Conditional(Verbose)]
    public static void LogInfo(object? message, params object?[] args) => LogDebug(message, args);

    [Conditional(Verbose)]
    public static void LogWarning(object? message, params object?[] args) => LogDebug(message, args);

    public static void LogError(object? message, params object?[] args) => Log.Error(Text(message, args));

    public static void LogFatal(object? message, params object?[] args) => Log.Fatal(Text(message, args));

    private static string Text(object? message, object?[] args)
    {
        var text = Convert.ToString(message, CultureInfo.InvariantCulture) ?? "";
        return args.Length == 0 ? text : string.Format(CultureInfo.InvariantCulture, text, args);
    }

    private sealed class Redirection(IFightLog? previous) : IDisposable
    {
        public void Dispose() => Redirected.Value = previous;
    }

    private sealed class StandardErrorLog : IFightLog
    {
        public void Error(string message) => Console.Error.WriteLine(message);

        public void Fatal(string message) => throw new FightException(message);
    }
}
