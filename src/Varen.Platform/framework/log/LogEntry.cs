namespace VarenClient.Platform;

/// <summary>How serious a log entry is.</summary>
public enum LogKind
{
    Info,
    Warning,
    Error,
    Exception,
}

/// <summary>One entry of the log. Only errors and exceptions carry a stack trace.</summary>
public readonly record struct LogEntry(LogKind Kind, string Message, string StackTrace = "")
{
    public bool IsError => Kind >= LogKind.Error;
}
