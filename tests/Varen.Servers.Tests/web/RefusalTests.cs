using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace VarenClient.Tests;

/// <summary>The configuration, resource and error-report servers, asked wrongly as a stranger might.</summary>
public sealed class RefusalTests : IAsyncLifetime
{
    private const string VersionFile = "/res/main/Windows64/version.json";
    private const string BrokenPath = "/broken";

    private readonly TempFolder m_Site = new();
    private readonly HttpClient m_Client = new();
    private readonly ConcurrentQueue<string> m_Refusals = [];
    private readonly ConcurrentQueue<ErrorReport> m_Reports = [];
    private readonly ConcurrentQueue<string> m_Faults = [];
    private SampleServers m_Servers = null!;

    public async ValueTask InitializeAsync()
    {
        m_Site.Write("res/main/Windows64/version.json", "{}");
        m_Servers = await SampleServers.StartAsync(
            new ServerOptions
            {
                Site = new Site(m_Site.Root),
                OnRefused = m_Refusals.Enqueue,
                OnErrorReport = m_Reports.Enqueue,
                OnFault = m_Faults.Enqueue,
                Middleware = (context, next) =>
                    context.Request.Path == BrokenPath
                        ? throw new InvalidOperationException("the disk\nis full")
                        : next(context),
            }
        );
    }

    public async ValueTask DisposeAsync()
    {
        await m_Servers.DisposeAsync();
        m_Client.Dispose();
        m_Site.Dispose();
    }

    [Theory]
    [InlineData("GET", VersionFile + "/", "", 404, "no such file")]
    [InlineData("GET", VersionFile + "//", "", 404, "no such file")]
    [InlineData("GET", "/res/main/", "", 404, "no such file")]
    [InlineData("GET", "/res/main", "", 404, "no such file")]
    [InlineData("GET", VersionFile + "%2F", "", 404, "no such file")]
    [InlineData("GET", "/res/%1B%5B2J", "", 404, "no such file")]
    [InlineData("GET", VersionFile, "Range: bytes=5-", 416, "beyond the end")]
    [InlineData("GET", "/report/error", "", 405, "nothing here takes a GET")]
    [InlineData("POST", "/report/error", "Content-Type: text/plain", 415, "the body is no form")]
    [InlineData("POST", "/report/error", "Content-Type: multipart/form-data", 400, "boundary")]
    [InlineData("POST", "/report/error", "Content-Type: multipart/form-data; boundary=", 400, "boundary")]
    [InlineData(
        "POST",
        "/report/error",
        "Content-Type: multipart/form-data; boundary=b",
        400,
        "ends before its last boundary"
    )]
    public async Task A_malformed_request_gets_a_client_error_and_one_harmless_line(
        string method,
        string path,
        string header,
        int status,
        string reason
    )
    {
        var answer = await Send(method, path, header, "x");

        Assert.Equal(status, (int)answer.StatusCode);
        var line = Assert.Single(m_Refusals);
        Assert.StartsWith($"Refused {method} {path} with {status}: ", line);
        Assert.Contains(reason, line);
        Assert.DoesNotContain(line, char.IsControl);
        Assert.Empty(m_Reports);
    }

    [Theory]
    [InlineData("GET /res/%00 HTTP/1.1\r\nHost: a\r\n\r\n", "Invalid request target: '/res/%00'")]
    [InlineData("GET /res/a HTTP/1.1\r\nHost: a\r\nno colon\r\n\r\n", @"Invalid request header: 'no colon\x0D\x0A'")]
    public async Task A_request_that_the_web_server_cannot_read_gets_a_400_and_one_line(string request, string reason)
    {
        var address = new Uri(m_Servers.Address);
        using var client = new TcpClient();
        await client.ConnectAsync(address.Host, address.Port, TestContext.Current.CancellationToken);
        var stream = client.GetStream();
        await stream.WriteAsync(Encoding.ASCII.GetBytes(request), TestContext.Current.CancellationToken);

        var reply = await new StreamReader(stream).ReadLineAsync(TestContext.Current.CancellationToken);
        Assert.Equal("HTTP/1.1 400 Bad Request", reply);
        for (var waited = 0; m_Refusals.IsEmpty && waited < 200; waited++)
            await Task.Delay(10, TestContext.Current.CancellationToken);
        Assert.Equal($"Refused a request with 400: {reason}", Assert.Single(m_Refusals));
    }

    [Fact]
    public async Task A_body_beyond_the_limit_is_too_large()
    {
        var answer = await Send(
            "POST",
            "/report/error",
            "Content-Type: application/x-www-form-urlencoded",
            new string('a', (1 << 20) + 1)
        );
        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, answer.StatusCode);
        Assert.Equal(
            "Refused a request with 413: Request body too large. The max request body size is 1048576 bytes.",
            Assert.Single(m_Refusals)
        );
        Assert.Empty(m_Faults);
    }

    [Fact]
    public async Task What_is_asked_rightly_is_answered_and_not_logged()
    {
        Assert.Equal(HttpStatusCode.OK, (await Send("GET", VersionFile, "", "")).StatusCode);
        Assert.Equal(HttpStatusCode.PartialContent, (await Send("GET", VersionFile, "Range: bytes=1-", "")).StatusCode);
        // A unit that the server does not know is ignored, and the whole file sent.
        var items = await Send("GET", VersionFile, "Range: items=0-1", "");
        Assert.Equal(HttpStatusCode.OK, items.StatusCode);
        Assert.Equal("{}", await items.Content.ReadAsStringAsync(TestContext.Current.CancellationToken));
        var form = new MultipartFormDataContent { { new StringContent("boom"), "message" } };
        Assert.Equal(
            HttpStatusCode.NoContent,
            (
                await m_Client.PostAsync(
                    m_Servers.Address + "/report/error",
                    form,
                    TestContext.Current.CancellationToken
                )
            ).StatusCode
        );

        Assert.Equal("boom", Assert.Single(m_Reports).Fields["message"]);
        Assert.Empty(m_Refusals);
    }

    [Fact]
    public async Task A_fault_of_the_servers_answers_500_and_leaves_one_line_without_its_stack()
    {
        var answer = await Send("GET", BrokenPath, "", "");

        Assert.Equal(HttpStatusCode.InternalServerError, answer.StatusCode);
        Assert.Equal($"Failed GET {BrokenPath}: InvalidOperationException: the disk is full", Assert.Single(m_Faults));
        Assert.Empty(m_Refusals);
    }

    private async Task<HttpResponseMessage> Send(string method, string path, string header, string body)
    {
        var request = new HttpRequestMessage(new HttpMethod(method), m_Servers.Address + path);
        if (method == "POST")
            request.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(body));
        if (header.Split(": ", 2) is [var name, var value])
            if (!request.Headers.TryAddWithoutValidation(name, value))
                request.Content!.Headers.TryAddWithoutValidation(name, value);
        return await m_Client.SendAsync(request, TestContext.Current.CancellationToken);
    }
}
