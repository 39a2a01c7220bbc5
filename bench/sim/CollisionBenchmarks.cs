/*
 * Times the fight's collision pass against a plain double loop over the same boxes. Setup starts a
 * fight, then strews bodies and bullets, keeping each box twice: as a collider in the fight for
 * Pass, and as raw numbers for BareDoubleLoop. During the pass, the trigger events of the
 * colliders raise m_Hits.
 */
namespace VarenClient.Bench;

/// <summary>The collision pass over 20 bodies and 200 bullets strewn across a screen, against the bare box tests.</summary>
public class CollisionBenchmarks
{
    private TestFight m_Fight = null!;
    private RawBox[] m_Bodies = [];
    private RawBox[] m_Bullets = [];
    /// <summary>
    /// Runs on from call to call and is never reset, unlike the count of the bare loop, which
    /// starts at zero each time.
    /// </summary>
    private int m_Hits;

    /// <summary>A turned bullet takes the costlier test.</summary>
    [Params(0, 30)]
    public int BulletDeg { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        m_Fight = new FightBuilder { RecordsCalls = false }.Start();
        m_Bodies = Strew(20, CollisionGroup.TeamBBody, halfSize: 50, deg: 0);
        m_Bullets = Strew(200, CollisionGroup.TeamABullet, halfSize: 15, BulletDeg);
    }

    [GlobalCleanup]
    public void Cleanup() => m_Fight.Dispose();

    [Benchmark(Baseline = true)]
    public int BareDoubleLoop()
    {
        var hits = 0;
        foreach (var bullet in m_Bullets)
        {
            foreach (var body in m_Bodies)
            {
                // Boxes whose edges just touch count as a hit. Rotation is not looked at, so the
                // baseline does the same tests at 0 and at 30 degrees.
                if (
                    long.Abs(bullet.X - body.X) <= bullet.HalfWidth + body.HalfWidth
                    && long.Abs(bullet.Y - body.Y) <= bullet.HalfHeight + body.HalfHeight
                )
                    hits++;
            }
        }
        return hits;
    }

    [Benchmark, MaxRatio(5), NoAllocation]
    public int Pass()
    {
        m_Fight.World.CollisionSystem.DoUpdate(LFloat.zero);
        return m_Hits;
    }

    /// <summary>
    /// Takes positions from the fight's own random source, so the fight must be started first.
    /// </summary>
    private RawBox[] Strew(int count, CollisionGroup group, int halfSize, int deg)
    {
        var boxes = new RawBox[count];
        var size = new LVector2(halfSize, halfSize);
        for (var i = 0; i < count; i++)
        {
            var pos = new LVector2(m_Fight.Random.Range(0, 2400), m_Fight.Random.Range(0, 1400));
            BoxProbe.Add(m_Fight, group, pos, size, deg).Box.TriggerEvent = _ => m_Hits++;
            boxes[i] = new RawBox(pos._x, pos._y, size._x, size._y);
        }
        return boxes;
    }

    private readonly record struct RawBox(long X, long Y, long HalfWidth, long HalfHeight);
}
