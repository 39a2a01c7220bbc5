using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace VarenClient.Servers;

/// <summary>Tells of the requests that the web server refuses itself, before any of the servers sees them.</summary>
internal sealed class BadRequestLog(Action<string> log) : ILoggerProvider
{
    /// <summary>Its refusals come at the debug level.</summary>
    public const string BadRequests = WebServer + ".BadRequests";

    private const string WebServer = "Microsoft.AspNetCore.Server.Kestrel";

    public ILogger CreateLogger(string categoryName) =>
        categoryName switch
        {
            BadRequests => new Listener(log),
            // The web server quotes the request in its refusals only while its own log is listened to.
            WebServer => new Listener(null),
            _ => NullLogger.Instance,
        };

    public void Dispose() { }

    /// <param name="log">Gets the refusals; without it, nothing is kept.</param>
    private sealed class Listener(Action<string>? log) : ILogger
    {
        public bool IsEnabled(LogLevel logLevel) => true;

        public void Log<TState>(
            LogLevel logLevel,
            EventId eventId,
            TState state,
            Exception? exception,
            Func<TState, Exception?, string> formatter
        )
        {
            if (log is not null && exception is BadHttpRequestException refusal)
                log(Refusals.Line("a request", refusal.StatusCode, refusal.Message));
        }

        public IDisposable? BeginScope<TState>(TState state)
            where TState : notnull => null;
    }
}
