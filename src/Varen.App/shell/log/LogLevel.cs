namespace VarenClient;

/// <summary>The levels of <see cref="Log"/>.</summary>
public enum LogLevel
{
    Debug,
    Info,
    Warning,
    Error,
    Fatal,
}
