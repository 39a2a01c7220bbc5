using System.Text;

namespace VarenClient.Tests;

/// <summary>An engine with the framework's components, over content that is held in memory.</summary>
internal sealed class TestFramework : IDisposable
{
    public TestFramework()
    {
        var log = new EngineLog();
        log.Logged += entry => Errors.Add(entry.Message);
        Components = new ComponentRegistry(Engine, log);
        Resources = Components.Add(new ResourceComponent(new MemorySource(Files)));
        Events = Components.Add(new EventComponent());
        Pools = Components.Add(new ObjectPoolComponent());
        Resources.AddKind(file => Template.Parse(Engine, file.Path, file.Bytes, file));
    }

    public Engine Engine { get; } = new();
    public Dictionary<string, string> Files { get; } = [];
    public List<string> Errors { get; } = [];
    public ComponentRegistry Components { get; }
    public ResourceComponent Resources { get; }
    public EventComponent Events { get; }
    public ObjectPoolComponent Pools { get; }

    public void Dispose()
    {
        Components.Dispose();
        Engine.Dispose();
    }

    private sealed class MemorySource(Dictionary<string, string> files) : IByteSource
    {
        public ResourceMode Mode => ResourceMode.Packed;

        public bool Contains(string file) => files.ContainsKey(file);

        public byte[] Read(string file) =>
            Encoding.UTF8.GetBytes(
                files.GetValueOrDefault(file) ?? throw new ContentException(file, "", "no such file")
            );

        public string? Locate(string file) => null;
    }
}
