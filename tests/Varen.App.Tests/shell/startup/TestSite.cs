/*
 * Writes three small files, packs and signs them, and serves the result from this process. Every
 * request passes through Intercept, which records it and lets either the planted fault or the real
 * servers answer. To publish a change, call Write and then Pack; EditVersionFile alters the
 * published version file directly. The servers read the folders on disk, so neither needs a
 * restart.
 */
using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Http;
using VarenClient.Game;
using VarenClient.Servers;

namespace VarenClient.Tests;

/// <summary>A small content folder, packed and served by the real servers, which can be made to misbehave.</summary>
internal sealed class TestSite : IDisposable
{
    public const string Config = "/service/domain";
    public const string Record = "configs/Enemy/note.json";
    public const string Video = "video/Story/clip.mp4";

    private readonly TempFolder m_Folder = new();
    private SampleServers? m_Servers;

    /// <summary>
    /// The order matters: packing needs the files, and the servers are started on a site that is
    /// already filled.
    /// </summary>
    public TestSite()
    {
        Write(Record, "first");
        Write(Video, "frames");
        Write("ui/Main/title.png", "picture");
        Pack();
        Serve();
    }

    /// <summary>
    /// One key pair for the whole test run. Packs are signed with it unless another is given, and
    /// StartUpFixture writes its public half where the app looks for it.
    /// </summary>
    public static RSA Key { get; } = RSA.Create(2048);

    public string Address { get; private set; } = "";
    public string Content => m_Folder.PathOf("content");
    public Site Site => new(m_Folder.PathOf("site"));
    public string Packs => ContentPacker.PackFolder(Site.Resources, Site.ResDir);
    /// <summary>
    /// Server threads add to this queue while the test thread reads it, hence the concurrent type.
    /// </summary>
    public ConcurrentQueue<string> Requests { get; } = [];
    public ConcurrentQueue<string> Reports { get; } = [];

    /// <summary>Answers the requests whose path holds the text, in place of the servers.</summary>
    public (string Path, RequestDelegate Answer)? Fault { get; set; }

    /// <summary>The names of the packs that were asked for, in alphabetical order.</summary>
    public List<string> FetchedPacks =>
        [
            .. Requests
                .Where(path => path.EndsWith(".pack", StringComparison.Ordinal))
                .Select(path => Path.GetFileName(path).Split('.')[0])
                .Order(StringComparer.Ordinal),
        ];

    public static RequestDelegate Text(string reply) => context => context.Response.WriteAsync(reply);

    /// <summary>The ways in which any request can go wrong.</summary>
    public static RequestDelegate Failing(string how) =>
        how switch
        {
            "500" => Results.InternalServerError().ExecuteAsync,
            "slow" => context => Task.Delay(Timeout.Infinite, context.RequestAborted),
            "cut" => context =>
            {
                // Promises 1000 bytes and sends 13, so the client sees the body end too early.
                context.Response.ContentLength = 1000;
                return context.Response.WriteAsync("the beginning");
            },
            _ => Text(how),
        };

    public void Write(string file, string text) => m_Folder.Write($"content/{file}", text);

    public void Pack(RSA? key = null) =>
        new ContentPacker(Content, GameBridge.ModuleFile).Write(Site.Resources, Site.ResDir, key ?? Key);

    /// <summary>
    /// Throws unless exactly one file of that pack is published.
    /// </summary>
    public string PackFile(string name) => Directory.GetFiles(Packs, $"{name}.*.pack").Single();

    public void EditVersionFile(Action<JsonNode> edit)
    {
        var file = Path.Join(Packs, VersionInfo.FileName);
        var version = JsonNode.Parse(File.ReadAllText(file))!;
        edit(version);
        File.WriteAllText(file, version.ToJsonString());
    }

    /// <summary>
    /// Can be called again, for instance with another minimum version. The address is set anew, so
    /// an app launched earlier may hold an old one.
    /// </summary>
    public void Serve(string minVersion = "1.0.0")
    {
        Stop();
        var options = new ServerOptions
        {
            Site = Site,
            MinVersion = minVersion,
            OnErrorReport = report => Reports.Enqueue(report.ToJson()),
            Middleware = Intercept,
        };
        // Starting on a pool thread keeps the continuations off the test's synchronization
        // context, which this blocking wait would otherwise hold up.
        m_Servers = Task.Run(() => SampleServers.StartAsync(options)).Result;
        Address = m_Servers.Address;
    }

    /// <summary>
    /// Does nothing when no servers run, so it may be called repeatedly and before the first Serve.
    /// </summary>
    public void Stop()
    {
        if (m_Servers is { } servers)
            Task.Run(() => servers.DisposeAsync().AsTask()).Wait();
        m_Servers = null;
    }

    public void Dispose()
    {
        Stop();
        m_Folder.Dispose();
    }

    private Task Intercept(HttpContext context, RequestDelegate next)
    {
        var path = context.Request.Path.ToString();
        // Recorded before the answer is chosen, so failed requests count as well.
        Requests.Enqueue(path + context.Request.QueryString);
        // A fragment of the path is enough to match, such as "packs.list" or a pack's name. The
        // query string is recorded but not matched.
        return (Fault is { } fault && path.Contains(fault.Path) ? fault.Answer : next)(context);
    }
}
