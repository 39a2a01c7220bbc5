/*
 * Times one collision pass plus one flight step for 20, 200 and 2000 bullets, to show how the cost
 * grows with their number. Setup launches three separate ranges, and after that each benchmark
 * only ticks its own. A range lives on from tick to tick, so its bullets must neither be spent nor
 * run out of flight time.
 */
namespace VarenClient.Bench;

/// <summary>A tick's collision pass and flight, with ten enemies and ever more bullets on every kind of path.</summary>
public class BulletBenchmarks
{
    private const int Boxes = 20;

    private BulletRange m_Few = null!;
    private BulletRange m_Many = null!;
    private BulletRange m_Swarm = null!;

    [GlobalSetup]
    public void Setup() => (m_Few, m_Many, m_Swarm) = (Launch(20), Launch(200), Launch(2000));

    [Benchmark(Baseline = true), NoAllocation]
    public void TickWith20() => Tick(m_Few);

    /// <summary>
    /// Ten times the bullets may take at most ten times as long as TickWith20, so growth must stay
    /// linear or better.
    /// </summary>
    [Benchmark, MaxRatio(10), NoAllocation]
    public void TickWith200() => Tick(m_Many);

    [Benchmark, MaxRatio(100), NoAllocation]
    public void TickWith2000() => Tick(m_Swarm);

    private static void Tick(BulletRange range)
    {
        range.Collide();
        range.Fly();
    }

    // The part gives no result on a hit, so no bullet is ever spent.
    private static BulletRange Launch(int count)
    {
        var range = new BulletRange();
        range.Builder.RecordsCalls = false;
        range.Part.PickerType = SkillPickerType.Self;
        var moveTypes = Enum.GetValues<PathMoveType>();
        // The boxes take the move types in turn and share the bullets evenly: 2000 over 20 boxes
        // is 100 each. The division drops a remainder, so count must be a multiple of Boxes.
        range.Record.BoxInfoList =
        [
            .. Enumerable.Range(0, Boxes).Select(i => BoxFor(moveTypes[i % moveTypes.Length], count / Boxes)),
        ];
        for (var i = 0; i < 10; i++)
            range.EnemyAt(500 + 200 * i);
        range.Cast();
        return range;
    }

    private static BulletBoxInfo BoxFor(PathMoveType moveType, int bullets) =>
        new()
        {
            ComboNum = bullets,
            BoundingHalfSize = new LVector2(10, 10),
            PathInfoList =
            [
                new()
                {
                    MoveType = moveType,
                    FlyDuration = int.MaxValue,
                    RotateType = BulletRotateType.ByPath,
                    FlySpeed = LVector2.left,
                    BezierPoint = [new(0, 300), new(-300, 0)],
                    TrackDuration = -1,
                    TrackSpeed = 100,
                    TrackSkew = new LVector2(0, 200),
                    CircularRadius = 100,
                    CircularSpeed = 90,
                    DegSpeed = -1,
                },
            ],
        };
}
