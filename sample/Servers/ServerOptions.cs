namespace VarenClient.Servers;

/// <summary>What the sample servers are started with.</summary>
public sealed record ServerOptions
{
    /// <summary>0 lets the system choose a free one.</summary>
    public int Port { get; init; }

    /// <summary>Without one there are no resources to fetch, as when the game reads a content folder.</summary>
    public Site? Site { get; init; }

    /// <summary>Without these, there is no relay and no lockstep.</summary>
    public RelayOptions? Relay { get; init; }

    /// <summary>An older app is told to update, and does not start.</summary>
    public string MinVersion { get; init; } = "1.0.0";

    /// <summary>Gets each error report, on any thread.</summary>
    public Action<ErrorReport>? OnErrorReport { get; init; }

    /// <summary>Gets one line for each request that the servers refuse, on any thread.</summary>
    public Action<string>? OnRefused { get; init; }

    /// <summary>Gets one line for each request that a fault of the servers cut short, on any thread.</summary>
    public Action<string>? OnFault { get; init; }

    /// <summary>Sees every request first, and may answer it or pass it on.</summary>
    public Func<HttpContext, RequestDelegate, Task>? Middleware { get; init; }
}
