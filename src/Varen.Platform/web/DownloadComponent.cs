namespace VarenClient.Platform;

/// <summary>
/// Fetches files in the background, a few at a time and in the order of asking. Each ends with one queued
/// <see cref="DownloadSucceededEvent"/> or <see cref="DownloadFailedEvent"/>, and nothing is logged.
/// </summary>
public sealed class DownloadComponent : FrameworkComponent
{
    private const int MostAtOnce = 3;
    private const float SpeedSeconds = 0.5f;

    private readonly HttpClient m_Client = new(new SocketsHttpHandler { Proxy = new RemoteOnlyProxy() })
    {
        Timeout = System.Threading.Timeout.InfiniteTimeSpan,
    };
    private readonly CancellationTokenSource m_Shutdown = new();
    private readonly Queue<Download> m_Waiting = [];
    private readonly List<(Download Download, Task<string?> Problem)> m_Running = [];
    private long m_EndedBytes;
    private (float Time, long Bytes) m_LastMeasured;

    /// <summary>How long a server may stay silent. A download that keeps coming may take any time.</summary>
    public TimeSpan Timeout { get; set; } = TimeSpan.FromSeconds(30);

    /// <summary>Of all downloads together, in bytes a second.</summary>
    public float CurrentSpeed { get; private set; }

    /// <returns>The same download, whose progress can be read as it runs.</returns>
    public Download Add(Download download)
    {
        m_Waiting.Enqueue(download);
        return download;
    }

    protected internal override void OnUpdate(float seconds)
    {
        ReportEnded();
        StartWaiting();
        MeasureSpeed();
    }

    // Waits, so that no file changes after the app has shut down.
    protected override void OnDestroy()
    {
        m_Shutdown.Cancel();
        Task.WaitAll(m_Running.Select(running => running.Problem));
        m_Shutdown.Dispose();
        m_Client.Dispose();
    }

    private void StartWaiting()
    {
        while (m_Running.Count < MostAtOnce && m_Waiting.TryPeek(out var next) && !IsBeingWritten(next.Path))
            Start(m_Waiting.Dequeue());
    }

    private bool IsBeingWritten(string path) => m_Running.Exists(running => running.Download.Path == path);

    private void Start(Download download) =>
        m_Running.Add((download, Task.Run(() => download.RunAsync(m_Client, Timeout, m_Shutdown.Token))));

    private void ReportEnded()
    {
        while (m_Running.FindIndex(static running => running.Problem.IsCompleted) is >= 0 and var index)
        {
            var (download, problem) = m_Running[index];
            m_Running.RemoveAt(index);
            m_EndedBytes += download.ReceivedBytes;
            Components.Get<EventComponent>().Fire(this, ToEvent(download, problem.Result));
        }
    }

    private void MeasureSpeed()
    {
        var now = Engine.Clock.UnscaledTime;
        if (now - m_LastMeasured.Time < SpeedSeconds)
            return;
        var bytes = m_EndedBytes + m_Running.Sum(running => running.Download.ReceivedBytes);
        CurrentSpeed = (bytes - m_LastMeasured.Bytes) / (now - m_LastMeasured.Time);
        m_LastMeasured = (now, bytes);
    }

    private GameEvent ToEvent(Download download, string? problem)
    {
        if (problem is null)
        {
            var succeeded = Components.References.Take<DownloadSucceededEvent>();
            succeeded.Download = download;
            return succeeded;
        }

        var failed = Components.References.Take<DownloadFailedEvent>();
        (failed.Download, failed.ErrorMessage) = (download, problem);
        return failed;
    }
}
