namespace VarenClient.Bench;

/// <summary>A tick that creates no entity allocates only its recorded frame; here even that is made beforehand.</summary>
public class TickBenchmarks
{
    private readonly ServerFrame m_Frame = new();
    private TestFight m_Fight = null!;

    [GlobalSetup]
    public void StartStandingFight()
    {
        var builder = new FightBuilder { RecordsCalls = false };
        builder.Tuning.MapRollSpeedX = LFloat.zero;
        for (var i = 0; i < 5; i++)
            builder.AddHero();
        builder.AddEnemy(10);
        m_Fight = builder.Load(constants => constants.IsTestFight = true);
        m_Fight.Simulator.StartSimulate();
        for (var i = 0; i < 5; i++)
            m_Fight.Spawn(10);
    }

    [Benchmark, NoAllocation]
    public void FiveHeroesAndFiveEnemies()
    {
        m_Fight.Simulator.Step(m_Frame);
        m_Fight.Simulator.FrameRecord.Clear();
    }
}
