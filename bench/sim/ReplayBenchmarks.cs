/*
 * Plays one replay of 1,000 ticks and one of 54,000, and compares the time per tick, as each
 * call's time is divided by its tick count. Both recordings are built once with the class, and
 * each call starts a new fight from one of them, so that start is timed too.
 */
namespace VarenClient.Bench;

/// <summary>A tick of a long replay costs what a tick of a short one does.</summary>
public class ReplayBenchmarks
{
    private const int ShortTicks = 1_000;
    private const int LongTicks = 54_000;

    private readonly FightBuilder m_Short = Recording(ShortTicks);
    private readonly FightBuilder m_Long = Recording(LongTicks);

    [Benchmark(Baseline = true, OperationsPerInvoke = ShortTicks)]
    public void Short() => Play(m_Short, ShortTicks);

    [Benchmark(OperationsPerInvoke = LongTicks), MaxRatio(1.2)]
    public void Long() => Play(m_Long, LongTicks);

    private static FightBuilder Recording(int ticks)
    {
        var builder = new FightBuilder { Mode = FightMode.Replay, RecordsCalls = false };
        // One input every fourth tick: 1,000 ticks give 250 frames, at ticks 0, 4 and so on to
        // 996.
        for (var tick = 0; tick < ticks; tick += 4)
            builder.Frames.Add(new ServerFrame { Tick = tick, Inputs = [new PlayerInput { Tick = tick, Up = true }] });
        for (var i = 0; i < 5; i++)
            builder.AddHero();
        return builder;
    }

    private static void Play(FightBuilder recording, int ticks)
    {
        using var fight = recording.Start();
        fight.Step(ticks);
    }
}
