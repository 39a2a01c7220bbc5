/*
 * Checks twenty 10 MB packs while frames are drawn, and compares the time with reading and hashing
 * the same files. WritePacks prepares the packs and components once; Verify then starts a check
 * and keeps stepping and drawing until the callback ends the loop. An event handler counts the
 * sound packs, and Require turns a broken condition into an exception, so that no time is
 * reported.
 */
using System.Diagnostics;
using VarenClient.Platform;

namespace VarenClient.Bench;

/// <summary>Verifying 200 MB of packs costs little more than reading them, and the frames go on meanwhile.</summary>
public class VerifyBenchmarks
{
    private const int PackCount = 20;
    private const int PackBytes = 10_000_000;
    /// <summary>
    /// The bound for a whole check of 200 MB is half of one pack, so one array holding a single
    /// pack already breaks it.
    /// </summary>
    private const long MostAllocatedBytes = PackBytes / 2;
    private const double FrameMilliseconds = 1000.0 / 60;

    private string m_Folder = "";
    private Engine m_Engine = null!;
    private ResourceUpdateComponent m_Updates = null!;
    private int m_SoundPacks;

    [GlobalSetup]
    public void WritePacks()
    {
        m_Folder = Directory.CreateTempSubdirectory("varen-").FullName;
        var (writer, random, noise) = (new PackWriter(m_Folder), new Random(1), new byte[PackBytes]);
        for (var i = 0; i < PackCount; i++)
        {
            random.NextBytes(noise);
            writer.Add($"pack{i}", "BaseRes", [$"file{i}"], _ => noise);
        }

        m_Engine = new Engine();
        var components = new ComponentRegistry(m_Engine, new EngineLog());
        components
            .Add(new EventComponent())
            .Subscribe<ResourceVerifiedEvent>(news => m_SoundPacks += news.IsSound ? 1 : 0);
        m_Updates = components.Add(new ResourceUpdateComponent(PackSource.Updatable(m_Folder)));
        m_Updates.IsVersionListCurrent(writer.Finish().Version);
    }

    [GlobalCleanup]
    public void RemovePacks()
    {
        m_Engine.Dispose();
        Directory.Delete(m_Folder, recursive: true);
    }

    [Benchmark(Baseline = true)]
    public void ReadAndChecksum()
    {
        foreach (var file in Directory.GetFiles(m_Folder, "*.pack"))
        {
            using var stream = File.OpenRead(file);
            new System.IO.Hashing.XxHash3().Append(stream);
        }
    }

    /// <summary>Yields no figure, and so misses its target, if a pack is held in memory or the frames are held up.</summary>
    [Benchmark, MaxRatio(2)]
    public void Verify()
    {
        // The counter covers all threads of the process, so allocations made in the background are
        // included.
        var (allocated, clock) = (GC.GetTotalAllocatedBytes(), Stopwatch.StartNew());
        var (isOver, frames) = (false, 0);
        // Cleared before the check starts, or the packs would be added to the count of the
        // previous call.
        m_SoundPacks = 0;
        m_Updates.VerifyResources(() => isOver = true);
        for (; !isOver; frames++)
        {
            m_Engine.Step();
            m_Engine.Renderer.DrawFrame();
            Thread.Sleep(1);
        }

        Require(m_SoundPacks == PackCount, "not every pack was verified");
        Require(GC.GetTotalAllocatedBytes() - allocated < MostAllocatedBytes, "packs were held in memory");
        // The mean over the whole check, sleeps included: 100 frames in 1000 ms pass with 10,
        // while 50 fail with 20. Without a single frame the quotient is infinite, which fails too.
        Require(clock.Elapsed.TotalMilliseconds / frames < FrameMilliseconds, "the frames were held up");
    }

    private static void Require(bool holds, string otherwise)
    {
        if (!holds)
            throw new InvalidOperationException(otherwise);
    }
}
