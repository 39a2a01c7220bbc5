/*
 * Runs HTTP requests as background tasks and hands their results back on the update loop. Get and
 * Post go through Send, which starts SendAsync as a task and puts it in m_Pending together with
 * the caller's userData. OnUpdate takes finished tasks out of that list, and ToEvent turns each
 * Outcome into the event to fire. The list has no lock, so Get and Post must be called on the
 * thread that runs OnUpdate.
 */
namespace VarenClient.Platform;

/// <summary>
/// Gets and form posts in the background. Each ends with one queued <see cref="WebRequestSucceededEvent"/> or
/// <see cref="WebRequestFailedEvent"/>, and nothing is logged.
/// </summary>
public sealed class WebRequestComponent : FrameworkComponent
{
    /// <summary>
    /// 16 &lt;&lt; 20 is 16 * 1,048,576 = 16,777,216 bytes.
    /// </summary>
    public const int MaxReplyBytes = 16 << 20;

    private readonly HttpClient m_Client = new(
        new SocketsHttpHandler { MaxConnectionsPerServer = 4, Proxy = new RemoteOnlyProxy() }
    )
    {
        // The body is buffered before SendAsync of the client returns, so a longer reply throws
        // there and ends as a failed event. The client's own timeout is off because each request
        // carries its own deadline.
        MaxResponseContentBufferSize = MaxReplyBytes,
        Timeout = System.Threading.Timeout.InfiniteTimeSpan,
    };

    private readonly List<(Task<Outcome> Answer, object? UserData)> m_Pending = [];

    /// <summary>For the whole request, up to the last byte of the reply.</summary>
    public TimeSpan Timeout { get; set; } = TimeSpan.FromSeconds(30);

    public int PendingCount => m_Pending.Count;

    public void Get(string url, object? userData = null) => Send(HttpMethod.Get, url, null, userData);

    public void Post(string url, IEnumerable<KeyValuePair<string, string>> form, object? userData = null) =>
        Send(HttpMethod.Post, url, new FormUrlEncodedContent(form), userData);

    protected internal override void OnUpdate(float seconds)
    {
        for (var i = 0; i < m_Pending.Count; i++)
        {
            var (answer, userData) = m_Pending[i];
            if (!answer.IsCompleted)
                continue;
            // Stepping back keeps the loop on the entry that moves into the gap: with 0 and 1 both
            // done, removing 0 puts the second at 0, and i goes to -1 and then to 0 again.
            m_Pending.RemoveAt(i--);
            Components.Get<EventComponent>().Fire(this, ToEvent(answer.Result, userData));
        }
    }

    protected override void OnDestroy() => m_Client.Dispose();

    private void Send(HttpMethod method, string url, HttpContent? body, object? userData) =>
        m_Pending.Add((Task.Run(() => SendAsync(method, url, body)), userData));

    private async Task<Outcome> SendAsync(HttpMethod method, string url, HttpContent? body)
    {
        if (WebAddress.Parse(url) is not { } address)
            return new Outcome(null, WebProblem.NoAddress);

        using var deadline = new CancellationTokenSource(Timeout);
        try
        {
            using var request = new HttpRequestMessage(method, address) { Content = body };
            using var response = await m_Client.SendAsync(request, deadline.Token);
            return response.IsSuccessStatusCode
                ? new Outcome(await response.Content.ReadAsByteArrayAsync(deadline.Token))
                : new Outcome(null, WebProblem.Refusal(response));
        }
        catch (Exception error)
        {
            // Whatever was thrown, a deadline that has passed by now is reported as the timeout,
            // since a cancelled call has a less telling message.
            return new Outcome(null, deadline.IsCancellationRequested ? WebProblem.TimedOut : error.Message);
        }
    }

    private GameEvent ToEvent(Outcome outcome, object? userData)
    {
        if (outcome.Reply is { } reply)
        {
            var succeeded = Components.References.Take<WebRequestSucceededEvent>();
            (succeeded.UserData, succeeded.Reply) = (userData, reply);
            return succeeded;
        }

        // Both fields are set on each use, since Clear of this event resets UserData alone.
        var failed = Components.References.Take<WebRequestFailedEvent>();
        (failed.UserData, failed.ErrorMessage) = (userData, outcome.Error);
        return failed;
    }

    /// <summary>
    /// A null Reply marks failure. A success with an empty body has an array of length 0 and still
    /// counts as success.
    /// </summary>
    private readonly record struct Outcome(byte[]? Reply, string Error = "");
}
