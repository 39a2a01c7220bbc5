using System.Net;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;

namespace VarenClient.Servers;

/// <summary>The configuration, resource and error-report servers, on one port of the loopback address, and the relay on another.</summary>
public sealed class SampleServers : IAsyncDisposable
{
    private const int MaxRequestBytes = 1 << 20;

    private readonly WebApplication m_Web;
    private RelayServer? m_Relay;

    private SampleServers(WebApplication web) => m_Web = web;

    /// <summary>Such as <c>http://127.0.0.1:5000</c>.</summary>
    public string Address => m_Web.Urls.Single();

    /// <summary>Such as <c>tcp://127.0.0.1:5001</c>; none without a relay.</summary>
    public string? RelayAddress => m_Relay is null ? null : $"tcp://{m_Relay.EndPoint}";

    /// <exception cref="IOException">The port is taken.</exception>
    public static async Task<SampleServers> StartAsync(ServerOptions options)
    {
        var servers = new SampleServers(Build(options.Port, options.OnRefused));
        try
        {
            servers.m_Relay = options.Relay is { } relay ? new RelayServer(relay) : null;
            servers.AddEndpoints(options);
            await servers.m_Web.StartAsync();
            return servers;
        }
        catch
        {
            await servers.DisposeAsync();
            throw;
        }
    }

    /// <summary>Cuts off whatever requests are still under way.</summary>
    public async ValueTask DisposeAsync()
    {
        await m_Web.StopAsync(new CancellationToken(canceled: true));
        await m_Web.DisposeAsync();
        m_Relay?.Dispose();
    }

    // The empty builder reads no environment variables or settings files, which could open other addresses.
    private static WebApplication Build(int port, Action<string>? onRefused)
    {
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        builder.Services.AddRoutingCore().AddSingleton<IHostLifetime, GuestLifetime>();
        builder
            .WebHost.UseKestrelCore()
            .ConfigureKestrel(kestrel =>
            {
                kestrel.Listen(IPAddress.Loopback, port);
                kestrel.Limits.MaxRequestBodySize = MaxRequestBytes;
            });
        if (onRefused is not null)
            builder
                .Logging.AddFilter(BadRequestLog.BadRequests, LogLevel.Debug)
                .AddProvider(new BadRequestLog(onRefused));
        return builder.Build();
    }

    private void AddEndpoints(ServerOptions options)
    {
        if (options.OnFault is { } onFault)
            m_Web.Use((context, next) => Faults.Log(context, next, onFault));
        if (options.Middleware is { } middleware)
            m_Web.Use(middleware);
        if (options.OnRefused is { } log)
            m_Web.Use((context, next) => Refusals.Log(context, next, log));
        if (options.Site is { } site)
            ResourceServer.AddTo(m_Web, site);
        m_Web.MapPost(ConfigServer.Path, context => ConfigServer.Answer(context, Address, RelayAddress, options));
        m_Web.MapPost(ErrorServer.Path, context => ErrorServer.Take(context, options));
    }

    /// <summary>Leaves Ctrl+C to the program that the servers run in.</summary>
    private sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
