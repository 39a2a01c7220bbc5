using VarenClient.Platform;

namespace VarenClient.Bench;

/// <summary>The platform's own work in one frame: animation, particles, sorting and the list of quads.</summary>
public class SceneBenchmarks
{
    private readonly Engine m_Engine = new();

    [GlobalSetup]
    public void Build() => BusyScene.Build(m_Engine);

    [Benchmark, MaxMilliseconds(2), NoAllocation]
    public void Frame()
    {
        m_Engine.Step();
        m_Engine.Renderer.DrawFrame();
    }
}
