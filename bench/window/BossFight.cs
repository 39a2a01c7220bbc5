using System.Diagnostics;
using VarenClient.Platform;

namespace VarenClient.Bench;

/// <summary>The boss level from its first tick to its last, at 60 frames a second of game time, with every frame timed.</summary>
internal sealed class BossFight
{
    private const int BossLevel = 3;

    /// <summary>The bare loop draws every so many frames again, in between, so that a busy machine slows both alike.</summary>
    private const int ComparedEvery = 5;

    private readonly BareFrame m_Bare = new();
    private long m_UpdatedAt;
    private (long Updating, long Updated) m_AllocatedBy;

    /// <summary>Of each frame, in milliseconds: ticks, views, HUD, sound and the draw list.</summary>
    public List<double> OwnWork { get; } = [];

    /// <summary>When each frame began and ended, on the clock of the runtime's events.</summary>
    public List<(DateTime Start, DateTime End)> Spans { get; } = [];

    public RuntimeEvents Events { get; } = new();

    /// <summary>When each frame held by a cut-scene began and ended, which is not timed.</summary>
    public List<(DateTime Start, DateTime End)> HeldSpans { get; } = [];

    /// <summary>The whole of some frames, and the same quads in the bare loop, in milliseconds.</summary>
    public List<(double Whole, double Bare)> Compared { get; } = [];

    /// <summary>Of each frame, by the game's thread.</summary>
    public List<long> AllocatedBytes { get; } = [];

    /// <summary>Of the frames in which no tick ran, and so nothing new came into the fight, by the game's thread.</summary>
    public List<long> AllocatedWithoutTick { get; } = [];

    /// <summary>Of each frame without a tick that allocated, where in the frame.</summary>
    public List<IdleAllocation> IdleAllocations { get; } = [];

    public int FullCollections { get; private set; }
    public int YoungCollections { get; private set; }

    private static WorldSystem? World => GameEntry.Fight.GetLogicWorld();

    public static BossFight Measure()
    {
        var play = new PlayRequest
        {
            LevelId = BossLevel,
            Autopilot = true,
            Seed = 1,
        };
        using var game = new ShownGame(play, frameRate: 0);
        var fight = new BossFight();
        fight.Play(game.App);
        return fight;
    }

    private static double MillisecondsOf(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private void Play(GameApp app)
    {
        while (World is not { Tick: > 0 })
            app.Step();
        app.Engine.Updating += () => m_AllocatedBy.Updating = GC.GetAllocatedBytesForCurrentThread();
        app.Engine.Updated += () =>
            (m_UpdatedAt, m_AllocatedBy.Updated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        var collectionsBefore = GC.CollectionCount(GC.MaxGeneration);
        var youngBefore = GC.CollectionCount(0);
        Events.Start();
        while (World!.ProcedureSystem.FightResult is null)
        {
            // A cut-scene holds the fight, and its easy frames would flatter the figures.
            if (GameEntry.Fight.IsGamePause())
                StepHeld(app);
            else
                TimeFrame(app);
        }
        Events.Stop();
        FullCollections = GC.CollectionCount(GC.MaxGeneration) - collectionsBefore;
        YoungCollections = GC.CollectionCount(0) - youngBefore;
    }

    private void StepHeld(GameApp app)
    {
        var began = DateTime.UtcNow;
        app.Step();
        HeldSpans.Add((began, DateTime.UtcNow));
    }

    private void TimeFrame(GameApp app)
    {
        var (began, tick) = (DateTime.UtcNow, World!.Tick);
        var (allocated, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        app.Step();
        // Read before the lists below grow, which would count as the frame's own.
        var (ended, whole) = (DateTime.UtcNow, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        var allocatedByEnd = GC.GetAllocatedBytesForCurrentThread();
        AllocatedBytes.Add(allocatedByEnd - allocated);
        Spans.Add((began, ended));
        if (World.Tick == tick)
        {
            AllocatedWithoutTick.Add(AllocatedBytes[^1]);
            var (beforeUpdate, afterUpdate) = m_AllocatedBy;
            if (AllocatedBytes[^1] > 0)
                IdleAllocations.Add(
                    new(
                        OwnWork.Count,
                        beforeUpdate - allocated,
                        afterUpdate - beforeUpdate,
                        allocatedByEnd - afterUpdate
                    )
                );
        }

        var renderer = app.Engine.Renderer;
        var updating = Stopwatch.GetElapsedTime(start, m_UpdatedAt).TotalMilliseconds;
        OwnWork.Add(updating + MillisecondsOf(() => BareFrame.DrawListOnly(renderer)));
        if (OwnWork.Count % ComparedEvery != 0)
            return;
        m_Bare.Copy(renderer);
        Compared.Add((whole, MillisecondsOf(m_Bare.Draw)));
    }
}

/// <summary>What a frame allocated as it read its input, as everything moved (views, the HUD, sound) and as it drew.</summary>
internal readonly record struct IdleAllocation(int Frame, long Input, long Update, long Drawing)
{
    public long Total => Input + Update + Drawing;
}
