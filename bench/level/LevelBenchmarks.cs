/*
 * Times two floor lookups in a level whose ground carries two floors and a slope. Start must set
 * the colliders before it starts the fight, and then step until three pieces exist, as the queries
 * would otherwise search a shorter level.
 */
using static VarenClient.Tests.FightBuilder;

namespace VarenClient.Bench;

/// <summary>The floor query, which every mover makes in every tick, over three pieces of three floors.</summary>
public class LevelBenchmarks
{
    private readonly LVector2 m_MoverPos = new(800, 520);
    private TestFight m_Fight = null!;
    private LevelSystem m_Level = null!;

    [GlobalSetup]
    public void Start()
    {
        var builder = new FightBuilder { RecordsCalls = false };
        // At x = 800 within a piece the slope lies at 800 + 100 * 800 / 1000 = 880.
        var slope = new ColliderInfo { ColliderPointList = [new(0, 800), new(1000, 900), new(PieceWidth, 800)] };
        builder.Ground.ColliderInfoList = [Floor(FloorY), Floor(500), slope];
        m_Fight = builder.Start();
        m_Level = m_Fight.World.LevelSystem;
        m_Fight.StepUntil(() => m_Level.TerrEntities.Count == 3);
    }

    [GlobalCleanup]
    public void Stop() => m_Fight.Dispose();

    [Benchmark, NoAllocation, MaxMilliseconds(0.0001)]
    public LFloat FloorQuery() =>
        m_Level.GetLandPosY(m_MoverPos, out _, out _, 1, out _, false, out _, false, false, out _, out _);

    [Benchmark, NoAllocation]
    public LFloat NthFloor() => m_Level.GetTargetFloor(m_MoverPos.x, 2);
}
