/*
 * Runs the fixed-point geometry on one small set of values held in fields. Each benchmark returns
 * its outcome, so the compiler cannot drop the work as unused.
 */
using static VarenClient.Collision2D.Utils;

namespace VarenClient.Bench;

/// <summary>Vectors, intersection tests, eases and curves: none may allocate.</summary>
public class GeometryBenchmarks
{
    /// <summary>
    /// Raw values count thousandths, so this is (0.9, 0.4), a point inside the polygon of m_Points,
    /// while m_Far lies outside.
    /// </summary>
    private readonly LVector2 m_Near = LVector2.FromRaw(900, 400);
    private readonly LVector2 m_Far = new(7, 3);
    private readonly LVector2 m_Size = LVector2.one;
    /// <summary>
    /// A direction of length 1, as 0.6 * 0.6 + 0.8 * 0.8 = 1.
    /// </summary>
    private readonly LVector2 m_Up = LVector2.FromRaw(600, 800);
    /// <summary>
    /// 1.415 is the length of m_Size, the square root of 2, rounded up.
    /// </summary>
    private readonly LFloat m_Radius = LFloat.FromRaw(1415);
    private readonly LFloat m_Progress = LFloat.FromRaw(370);
    private readonly LVector2[] m_Points = [new(0, 0), new(4, 0), new(5, 3), new(2, 5), new(-1, 3)];

    [Benchmark, NoAllocation]
    public LVector3 Vectors() =>
        LQuaternion.Euler(m_Far) * LMath.MoveTowards((m_Far - m_Near).normalized.Rotate(30), m_Far, m_Progress);

    /// <summary>
    /// A single &amp; evaluates every test, where &amp;&amp; would stop at the first false and
    /// leave the rest unmeasured.
    /// </summary>
    [Benchmark, NoAllocation]
    public bool Boxes() =>
        TestAABBAABB(m_Near, m_Radius, m_Size, m_Up, m_Radius, m_Size)
        & TestAABBOBB(m_Near, m_Radius, m_Size, m_Up, m_Radius, m_Size, m_Up)
        & TestOBBOBB(m_Near, m_Radius, m_Size, -m_Up, m_Up, m_Radius, m_Size, m_Up);

    [Benchmark, NoAllocation]
    public bool Circles() =>
        TestCircleAABB(m_Near, m_Radius, m_Up, m_Radius, m_Size)
        & TestCircleOBB(m_Near, m_Radius, m_Up, m_Radius, m_Size, m_Up);

    /// <summary>
    /// The last test returns a number, which &gt;= 0 turns into a bool before the &amp; is applied.
    /// </summary>
    [Benchmark, NoAllocation]
    public bool Lines() =>
        TestSegmentOBB(m_Far, -m_Far, m_Near, m_Size, 30)
        & TestRayOBB(m_Far, -m_Far, m_Near, m_Size, 30, out _)
        & IntersectSegment(m_Far, -m_Far, m_Size, LVector2.down, out _)
        & TestSegmentSegment(m_Far, -m_Far, m_Size, -m_Size) >= 0;

    [Benchmark, NoAllocation]
    public bool Polygons() =>
        TestRayPolygon(m_Far, -m_Far, m_Points, m_Points.Length)
        & TestCirclePolygon(m_Far, m_Radius, m_Points, m_Points.Length)
        & IsPointInPolygon(m_Near, m_Points);

    [Benchmark, NoAllocation]
    public LVector2 Bezier() =>
        LVector2.Bezier(m_Progress, m_Points) + LVector2.BezierHighPrecision(m_Progress, m_Points);

    [Benchmark, NoAllocation]
    public LFloat Ease() => LMath.EaseEvaluate(LFloatEaseType.CircInOut, m_Progress, m_Radius);
}
