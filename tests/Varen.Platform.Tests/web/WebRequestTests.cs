/*
 * Sends web requests to a TCP listener on this machine and checks the event that each one ends in.
 * Both kinds of event write into m_Outcome, together with the user data given to the request, and
 * AwaitOutcome steps the engine until one has come. Refused addresses and timeouts have to arrive
 * as events in the same way as an answer does.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace VarenClient.Tests;

public sealed class WebRequestTests : IDisposable
{
    private readonly TestFramework m_Framework = new();
    private readonly TcpListener m_Server = new(IPAddress.Loopback, 0);
    private readonly WebRequestComponent m_Web;
    private string? m_Outcome;

    public WebRequestTests()
    {
        m_Server.Start();
        m_Web = m_Framework.Components.Add(new WebRequestComponent());
        m_Framework.Events.Subscribe<WebRequestSucceededEvent>(done =>
            m_Outcome = $"{done.UserData} got {Encoding.UTF8.GetString(done.Reply)}"
        );
        m_Framework.Events.Subscribe<WebRequestFailedEvent>(failed =>
            m_Outcome = $"{failed.UserData} failed: {failed.ErrorMessage}"
        );
    }

    private string Url => $"http://{m_Server.LocalEndpoint}/";

    public void Dispose()
    {
        m_Server.Dispose();
        m_Framework.Dispose();
    }

    /// <summary>
    /// The third answer promises 9 bytes, but the connection closes after 3. The last is no HTTP at
    /// all. For both only the start of the message is fixed.
    /// </summary>
    [Theory]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 2\r\n\r\nhi", "me got hi")]
    [InlineData("HTTP/1.1 500 Oops\r\nContent-Length: 0\r\n\r\n", "me failed: the server answered 500 Oops")]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 9\r\n\r\ncut", "me failed: ")]
    [InlineData("garbage\r\n\r\n", "me failed: ")]
    public void A_form_is_posted_in_order_and_the_answer_comes_as_an_event(string answer, string outcome)
    {
        // The fields are out of alphabetical order to show that they are sent as given. The &
        // inside a value must become %26, or it would read as the start of another field.
        m_Web.Post(Url, [new("b", "x&y"), new("a", "1")], "me");
        // This blocks without stepping the engine, so the request has to go out by itself.
        using (var client = m_Server.AcceptTcpClient())
        {
            client.ReceiveTimeout = 30_000;
            var request = "";
            // Reads until the whole body is in. If the connection ends early, ReadByte gives -1
            // and the checked cast throws, where an unchecked one would loop for ever.
            while (!request.EndsWith("b=x%26y&a=1", StringComparison.Ordinal))
                request += checked((char)client.GetStream().ReadByte());
            client.GetStream().Write(Encoding.ASCII.GetBytes(answer));
        }

        Assert.StartsWith(outcome, AwaitOutcome());
    }

    [Fact]
    public void A_silent_server_fails_the_request()
    {
        m_Web.Timeout = TimeSpan.FromMilliseconds(20);
        // The listener never accepts, so no answer can come before the timeout.
        m_Web.Get(Url, "me");
        Assert.Equal("me failed: no answer in time", AwaitOutcome());
    }

    [Fact]
    public void Only_web_addresses_are_fetched()
    {
        m_Web.Get("file:///etc/passwd", "me");
        Assert.Equal("me failed: not a web address", AwaitOutcome());
    }

    private string? AwaitOutcome()
    {
        SpinWait.SpinUntil(
            () =>
            {
                m_Framework.Engine.Step();
                return m_Outcome is not null;
            },
            TimeSpan.FromSeconds(30)
        );
        // Still null if nothing came within 30 seconds, which then fails the caller's assertion.
        return m_Outcome;
    }
}
