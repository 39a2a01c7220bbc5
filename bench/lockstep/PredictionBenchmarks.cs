using VarenClient.Platform;

namespace VarenClient.Bench;

/// <summary>From the jump key to the first movement, over real sockets with a round trip of 150 ms.</summary>
[WarmupCount(1), IterationCount(5)]
public class PredictionBenchmarks
{
    private const int RoundTripMs = 150;

    // The prediction waits for half the ping in whole ticks, then for its next tick, and is drawn a frame later.
    private const int PredictedWithinMs = 60 + HeadlessFight.TickMs + 17;
    private const int TicksToLand = 50;
    private const int DeckSway = 5;

    private EndlessDuel m_Duel = null!;
    private HeroEntity m_Hero = null!;

    [GlobalSetup]
    public void StartDuel()
    {
        m_Duel = new EndlessDuel(speed: 1, RoundTripMs / 2, isArmed: false);
        m_Hero = m_Duel
            .Fight.GameStateService.GetEntities<HeroEntity>()
            .First(hero => hero.CheckControlLeader(m_Duel.Driver.LocalPlayerId));
    }

    [IterationSetup]
    public void Land()
    {
        var landed = m_Duel.Driver.World.Tick + TicksToLand;
        m_Duel.Player.RunUntil(() => m_Duel.Driver.World.Tick > landed);
    }

    [GlobalCleanup]
    public void EndDuel() => m_Duel.Dispose();

    [Benchmark(Baseline = true)]
    public void InTheSimulation() => JumpUntilRisen(() => m_Hero.Transform.Pos.y.ToFloat());

    [Benchmark, MaxMilliseconds(PredictedWithinMs)]
    public void OnTheScreen() => JumpUntilRisen(() => ((HeroView)m_Hero.EntityView!).Node.Position.Y);

    private void JumpUntilRisen(Func<float> height)
    {
        var floor = height();
        m_Duel.Player.Tap(Key.W);
        m_Duel.Player.RunUntil(() => height() > floor + DeckSway);
    }
}
