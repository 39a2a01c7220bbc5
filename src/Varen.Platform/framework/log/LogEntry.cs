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

    /// <summary>The message may quote a server or a downloaded file, which must not get to steer a terminal.</summary>
    public string Printable =>
        string.Concat(Message.Select(letter => char.IsControl(letter) && letter != '\n' ? ' ' : letter));
}
