using System.Collections.Concurrent;
using System.Diagnostics.Tracing;
using System.Reflection;

namespace VarenClient.Profile;

/// <summary>Listens to the runtime's own events for each method that it begins to compile, and names it.</summary>
internal sealed class CompiledMethods : EventListener
{
    private const EventKeywords CompilerKeyword = (EventKeywords)0x10;
    private const string CompilingBegins = "MethodJittingStarted_V1";

    // Events come on the runtime's dispatching thread; naming waits until the end, when every type has loaded. They
    // are kept as objects, whose queue shares the code already compiled for every reference type: a queue of values
    // would be compiled for the purpose, and the profile would name it.
    private readonly ConcurrentQueue<Seen> m_Seen = new();

    /// <summary>Stops listening and names what was compiled: each method once, in the order first compiled.</summary>
    public List<MethodBase> Stop()
    {
        // The runtime hands its events over in batches; the last batch comes a moment after the process asks to end.
        Thread.Sleep(TimeSpan.FromSeconds(1));
        Dispose();
        var own = typeof(CompiledMethods).Assembly;
        var names = new TypeNames();
        var methods = new List<MethodBase>();
        var unique = new HashSet<MethodBase>();
        foreach (var (id, type, token) in m_Seen)
        {
            var method = names.MethodOf(id, type, token);
            if (method is null)
                Unnamed++;
            else if (method.Module.Assembly != own && unique.Add(method))
                methods.Add(method);
        }

        return methods;
    }

    public int Unnamed { get; private set; }

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime")
            EnableEvents(source, EventLevel.Verbose, CompilerKeyword);
    }

    protected override void OnEventWritten(EventWrittenEventArgs compiled)
    {
        if (compiled.EventName != CompilingBegins || compiled.Payload is not { } payload)
            return;

        var field = compiled.PayloadNames!;
        m_Seen.Enqueue(
            new Seen(
                (nint)(ulong)payload[field.IndexOf("MethodID")]!,
                (string)payload[field.IndexOf("MethodNamespace")]!,
                (int)(uint)payload[field.IndexOf("MethodToken")]!
            )
        );
    }

    private sealed record Seen(nint Id, string Type, int Token);
}
