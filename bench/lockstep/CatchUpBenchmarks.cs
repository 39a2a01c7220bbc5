/*
 * Times how a returning player works off a backlog. A backlog can be caught up only once, so
 * DropAndReturn builds a fresh duel before each iteration, plays ten ticks and lets the servers
 * run ahead, and EndDuel disposes of it.
 */
namespace VarenClient.Bench;

/// <summary>A player who was cut off for 10,000 ticks catches up in 100 frames, none longer than a frame should be.</summary>
[WarmupCount(1), IterationCount(5)]
public class CatchUpBenchmarks
{
    private const int MissedTicks = 10_000;
    private const int TicksPerFrame = 100;
    private const int TicksBeforeDrop = 10;

    private EndlessDuel m_Duel = null!;

    private int Tick => m_Duel.Driver.World.Tick;

    [IterationSetup]
    public void DropAndReturn()
    {
        m_Duel = new EndlessDuel(speed: 0, delayEachWayMs: 0, isArmed: true);
        var ownClock = (FastClock)m_Duel.Driver.Clock.Source;
        m_Duel.Servers.FightClock.LeapTicks(TicksBeforeDrop);
        ownClock.LeapTicks(TicksBeforeDrop + 1);
        m_Duel.Player.RunUntil(() => Tick == TicksBeforeDrop);

        m_Duel.Servers.WaitClock.Leap(TimeSpan.FromMinutes(1));
        Task.WaitAny(m_Duel.Rival.Receive<object>(_ => false));
        m_Duel.Servers.FightClock.LeapTicks(MissedTicks);
        // At tick 10 the rate must fall to 100 * 10 / 10,000 = 0.1, and only then does the
        // player's own clock leap too.
        m_Duel.Player.RunUntil(() => m_Duel.Driver.GetFramePursueRate() <= 100f * Tick / MissedTicks);
        ownClock.LeapTicks(MissedTicks);
    }

    [IterationCleanup]
    public void EndDuel() => m_Duel.Dispose();

    [Benchmark, MaxMilliseconds(MissedTicks / TicksPerFrame * 1000.0 / 60)]
    public void TenThousandTicks()
    {
        for (var end = TicksBeforeDrop + MissedTicks; Tick < end; )
        {
            // From tick 10 the frames must end at 110, 210 and so on up to 10,010; one that falls
            // short or overshoots fails the run.
            var due = Math.Min(Tick + TicksPerFrame, end);
            m_Duel.Player.RunFrame();
            if (Tick != due)
                throw new InvalidOperationException($"A frame ended at tick {Tick}, not at {due}.");
        }
    }
}
