using System.Diagnostics;

namespace VarenClient.Platform;

/// <summary>The app's one log. It keeps and prints nothing itself: its listeners do.</summary>
public sealed class EngineLog
{
    private bool m_IsDelivering;

    public event Action<LogEntry>? Logged;

    public void Info(string message) => Write(new LogEntry(LogKind.Info, message));

    public void Warning(string message) => Write(new LogEntry(LogKind.Warning, message));

    public void Error(string message) => Write(new LogEntry(LogKind.Error, message, new StackTrace(1).ToString()));

    public void Exception(Exception error) =>
        Write(new LogEntry(LogKind.Exception, $"{error.GetType().Name}: {error.Message}", error.StackTrace ?? ""));

    /// <summary>Runs someone else's code, and logs what it throws instead of passing it on.</summary>
    public void Guard(Action action) => Guard(action, static call => call());

    /// <inheritdoc cref="Guard(Action)"/>
    public void Guard<T>(T argument, Action<T> action)
    {
        try
        {
            action(argument);
        }
        catch (Exception error)
        {
            Exception(error);
        }
    }

    private void Write(LogEntry entry)
    {
        // A listener that logs would otherwise be called again without end.
        if (m_IsDelivering)
            return;

        m_IsDelivering = true;
        try
        {
            Logged?.Invoke(entry);
        }
        finally
        {
            m_IsDelivering = false;
        }
    }
}
