using System.Collections.Concurrent;

namespace VarenClient.Tests;

/// <summary>The real servers with their relay, on free ports. Its patience runs out only when a test says so.</summary>
public sealed class TestServers : IDisposable
{
    private readonly TaskCompletionSource<FightReport> m_Report = new(
        TaskCreationOptions.RunContinuationsAsynchronously
    );
    private SampleServers? m_Servers;

    /// <summary>The relay serves a content folder, as the players read one.</summary>
    public TestServers(IReadOnlyDictionary<int, FightConstData> setups, int speed)
        : this(() => new RelayContent(Version: 0, setups), speed) { }

    /// <param name="content">What the relay serves, asked at each join.</param>
    /// <param name="speed">0 stops the fights' clock, but for leaps.</param>
    public TestServers(Func<RelayContent> content, int speed)
    {
        FightClock = new FastClock(speed);
        var relay = new RelayOptions(content)
        {
            FightClock = FightClock,
            WaitClock = WaitClock,
            OnFightEnded = report =>
            {
                m_Report.TrySetResult(report);
                if (RefusesReports)
                    throw new IOException("the disk is full");
            },
            OnFault = Faults.Enqueue,
        };
        m_Servers = Task.Run(() => SampleServers.StartAsync(new ServerOptions { Relay = relay })).Result;
        (Address, RelayPort) = (m_Servers.Address, new Uri(m_Servers.RelayAddress!).Port);
    }

    public string Address { get; }
    public int RelayPort { get; }
    public FastClock FightClock { get; }
    public FastClock WaitClock { get; } = new(0);

    public bool HasReport => m_Report.Task.IsCompleted;

    /// <summary>Makes each report fail to be kept, after the test has it.</summary>
    public bool RefusesReports { get; set; }

    /// <summary>The lines that the relay logs of what it failed to hand over.</summary>
    public ConcurrentQueue<string> Faults { get; } = [];

    /// <summary>Of the first fight to end.</summary>
    public Task<FightReport> AwaitReport() => m_Report.Task.WaitAsync(TimeSpan.FromMinutes(1));

    /// <summary>Lets so much time pass for the relay that a fight which nobody attends is ended.</summary>
    public async Task<FightReport> AwaitAbandonedReport()
    {
        for (var report = AwaitReport(); !report.IsCompleted; await Task.Delay(10))
            WaitClock.Leap(TimeSpan.FromMinutes(1));
        return await AwaitReport();
    }

    public void Dispose()
    {
        if (m_Servers is { } servers)
            Task.Run(() => servers.DisposeAsync().AsTask()).Wait();
        m_Servers = null;
    }
}
