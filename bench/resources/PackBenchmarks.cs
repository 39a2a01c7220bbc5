/*
 * Measures the check of twenty 10 MB packs against plain reading and hashing of the same files.
 * WritePacks builds the packs, the engine and the components once. StartVerifying begins a check,
 * an event handler counts the intact packs, and the callback clears m_IsVerifying at the end;
 * meanwhile the benchmarks keep stepping the engine.
 */
using VarenClient.Platform;

namespace VarenClient.Bench;

/// <summary>Verifying 200 MB of packs costs little more than reading them, and the frames go on meanwhile.</summary>
public class PackBenchmarks
{
    private const int PackCount = 20;
    private const int PackBytes = 10_000_000;
    /// <summary>
    /// Half of one pack, 5 MB: reading even a single pack into one array would exceed it.
    /// </summary>
    private const long MostAllocatedBytes = PackBytes / 2;

    private TempFolder m_Folder = null!;
    private Engine m_Engine = null!;
    private ResourceUpdateComponent m_Updates = null!;
    private int m_IntactPacks;
    private bool m_IsVerifying;

    [GlobalSetup]
    public void WritePacks()
    {
        m_Folder = new TempFolder();
        var (writer, random, noise) = (new PackWriter(m_Folder.Root), new Random(1), new byte[PackBytes]);
        for (var i = 0; i < PackCount; i++)
        {
            random.NextBytes(noise);
            writer.Add($"pack{i}", "BaseRes", [$"file{i}"], _ => noise);
        }

        (m_Engine, m_IsVerifying) = (new Engine(), false);
        var components = new ComponentRegistry(m_Engine, new EngineLog());
        components
            .Add(new EventComponent())
            .Subscribe<ResourceVerifiedEvent>(news => m_IntactPacks += news.IsIntact ? 1 : 0);
        m_Updates = components.Add(new ResourceUpdateComponent(PackSource.Updatable(m_Folder.Root)));
        m_Updates.IsVersionListCurrent(writer.Finish().Version);
    }

    [GlobalCleanup]
    public void RemovePacks()
    {
        m_Engine.Dispose();
        m_Folder.Dispose();
    }

    [Benchmark(Baseline = true)]
    public void ReadAndChecksum()
    {
        foreach (var file in Directory.GetFiles(m_Folder.Root, "*.pack"))
        {
            using var stream = File.OpenRead(file);
            // Append reads the stream to its end; the hash itself is not asked for, as only the
            // time counts.
            new System.IO.Hashing.XxHash3().Append(stream);
        }
    }

    /// <summary>Yields no figure, and so misses its target, if a pack is skipped or held in memory.</summary>
    [Benchmark, MaxRatio(2)]
    public void Verify()
    {
        var allocated = GC.GetTotalAllocatedBytes();
        for (StartVerifying(); m_IsVerifying; Thread.Sleep(1))
            m_Engine.Step();

        if (m_IntactPacks != PackCount || GC.GetTotalAllocatedBytes() - allocated > MostAllocatedBytes)
            throw new InvalidOperationException("The packs were not all streamed through.");
    }

    [Benchmark, MaxMilliseconds(1)]
    public void FrameWhileVerifying()
    {
        // A check may be over after any frame, so the next call starts a new one and bears the
        // cost of that start.
        if (!m_IsVerifying)
            StartVerifying();
        m_Engine.Step();
        m_Engine.Renderer.DrawFrame();
    }

    /// <summary>
    /// Both fields are set before the call, because a callback that ran within it would otherwise
    /// be overwritten, and m_IsVerifying would stay true.
    /// </summary>
    private void StartVerifying()
    {
        (m_IntactPacks, m_IsVerifying) = (0, true);
        m_Updates.VerifyResources(() => m_IsVerifying = false);
    }
}
