using System.Reflection;

namespace VarenClient.Tests;

/// <summary>Stands in for any interface whose operations return nothing, and lists the calls made to it.</summary>
public sealed class CallRecorder
{
    public List<(string Name, object?[] Args)> Calls { get; } = [];

    /// <summary>The arguments of each call of that name.</summary>
    public List<object?[]> CallsTo(string name) =>
        [.. Calls.Where(call => call.Name == name).Select(call => call.Args)];

    public T Create<T>()
        where T : class
    {
        var proxy = DispatchProxy.Create<T, Proxy>();
        ((Proxy)(object)proxy).Recorder = this;
        return proxy;
    }

    // Hashes like any service without state, so that a recorded fight hashes like an unrecorded one.
    public class Proxy : DispatchProxy, IHashCode
    {
        internal CallRecorder Recorder { get; set; } = null!;

        public int GetHash(ref int idx) => 0;

        protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
        {
            Recorder.Calls.Add((targetMethod!.Name, args ?? []));
            return null;
        }
    }
}
