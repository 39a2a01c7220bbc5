using System.Diagnostics.Tracing;
using System.Globalization;

namespace VarenClient.Bench;

/// <summary>
/// What the runtime says while it listens: the methods it compiles, its collections, and a sample of what is
/// allocated (about one event for every 100 KB), by type. Tells why a frame was slow, or why it allocated.
/// Only the methods that the game's own thread waits for count: the runtime optimises hot ones on a thread of its own.
/// </summary>
internal sealed class RuntimeEvents : EventListener
{
    private const string RuntimeSource = "Microsoft-Windows-DotNETRuntime";
    private const EventKeywords GcKeyword = (EventKeywords)0x1;
    private const EventKeywords JitKeyword = (EventKeywords)0x10;
    private const int GcStartEvent = 1;
    private const int AllocationTickEvent = 10;
    private const int MethodJittingStartedEvent = 145;

    private readonly Lock m_Lock = new();
    private readonly List<(DateTime At, string Method)> m_Compiled = [];
    private readonly List<(DateTime At, int Generation)> m_Collections = [];
    private readonly Dictionary<string, long> m_SampledBytes = [];
    private volatile bool m_Listening;
    private long m_GameThread;

    /// <summary>Starts counting from here, on the game's thread; what came before is forgotten.</summary>
    public void Start()
    {
        m_GameThread = CurrentThreadId();
        lock (m_Lock)
        {
            m_Compiled.Clear();
            m_Collections.Clear();
            m_SampledBytes.Clear();
        }
        m_Listening = true;
    }

    public void Stop() => m_Listening = false;

    public List<(DateTime At, string Method)> Compiled
    {
        get
        {
            lock (m_Lock)
                return [.. m_Compiled];
        }
    }

    public List<(DateTime At, int Generation)> Collections
    {
        get
        {
            lock (m_Lock)
                return [.. m_Collections];
        }
    }

    /// <summary>The types that most of the sampled bytes went to, largest first.</summary>
    public List<(string Type, long Bytes)> TopAllocations(int count)
    {
        lock (m_Lock)
            return [.. m_SampledBytes.OrderByDescending(pair => pair.Value).Take(count).Select(p => (p.Key, p.Value))];
    }

    /// <summary>The system's number for this thread, which is what the events name: the link reads "PID/task/TID".</summary>
    private static long CurrentThreadId() =>
        long.Parse(Path.GetFileName(new DirectoryInfo("/proc/thread-self").LinkTarget!), CultureInfo.InvariantCulture);

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == RuntimeSource)
            EnableEvents(source, EventLevel.Verbose, GcKeyword | JitKeyword);
    }

    protected override void OnEventWritten(EventWrittenEventArgs data)
    {
        if (!m_Listening || data.Payload is not { } payload || data.PayloadNames is not { } names)
            return;
        object? Field(string name) => payload[names.IndexOf(name)];
        lock (m_Lock)
        {
            switch (data.EventId)
            {
                case GcStartEvent:
                    m_Collections.Add((data.TimeStamp, Convert.ToInt32(Field("Depth"), CultureInfo.InvariantCulture)));
                    break;
                case AllocationTickEvent:
                    var type = (string?)Field("TypeName") ?? "?";
                    m_SampledBytes[type] =
                        m_SampledBytes.GetValueOrDefault(type)
                        + Convert.ToInt64(Field("AllocationAmount64"), CultureInfo.InvariantCulture);
                    break;
                case MethodJittingStartedEvent when data.OSThreadId == m_GameThread:
                    m_Compiled.Add((data.TimeStamp, $"{Field("MethodNamespace")}.{Field("MethodName")}"));
                    break;
            }
        }
    }
}
