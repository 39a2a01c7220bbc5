/*
 * Tests rays, circles and points against polygons held as spans of vertices, with the last vertex
 * joined back to the first. Where a vertex count is given, the span is cut to it first, so spare
 * entries are ignored and a count beyond the span throws. Ray tests run through all edges and keep
 * the smallest ray parameter. The circle test looks only around the nearest vertex and falls back
 * on the point test when the edges leave the answer open.
 */
namespace VarenClient.Collision2D;

public static partial class Utils
{
    public static bool TestRayPolygon(LVector2 o, LVector2 dir, ReadOnlySpan<LVector2> points, int vertexCount) =>
        NearestHit(o, dir, points[..vertexCount]) is not null;

    /// <summary>Stores the nearest hit in <paramref name="point"/>; a miss leaves it as it was.</summary>
    public static bool TestRayPolygon(
        LVector2 o,
        LVector2 dir,
        ReadOnlySpan<LVector2> points,
        int vertexCount,
        ref LVector2 point
    )
    {
        if (NearestHit(o, dir, points[..vertexCount]) is not { } t)
            return false;

        // The parameter t counts lengths of dir, not units of distance: with dir (2, 0), a hit 6
        // units away has t = 3.
        point = o + dir * t;
        return true;
    }

    /// <summary>For a convex polygon wound counter-clockwise. Of its edges, only the two at the nearest vertex are tried.</summary>
    public static bool TestCirclePolygon(LVector2 c, LFloat r, ReadOnlySpan<LVector2> points, int vertexCount)
    {
        var polygon = points[..vertexCount];
        if (polygon.IsEmpty)
            return false;

        var nearest = NearestVertex(c, polygon);
        var vertex = polygon[nearest];
        if ((c - vertex).sqrMagnitude <= r * r)
            return true;

        // A null moves on to the next test, while true or false ends the chain at once. The point
        // test therefore runs only when neither edge could decide, as for a small circle deep
        // inside.
        return TestCircleEdge(c, r, VertexAt(polygon, nearest - 1), vertex)
            ?? TestCircleEdge(c, r, vertex, VertexAt(polygon, nearest + 1))
            ?? IsPointInPolygon(c, polygon);
    }

    /// <summary>Polygons never collide with each other.</summary>
    public static bool TestPolygonPolygon(
        ReadOnlySpan<LVector2> points,
        int vertexCount,
        ReadOnlySpan<LVector2> points2,
        int vertexCount2
    ) => false;

    /// <summary>By the even-odd rule.</summary>
    public static bool IsPointInPolygon(LVector2 p, ReadOnlySpan<LVector2> polygon)
    {
        if (polygon.IsEmpty || !IsInBounds(p, polygon))
            return false;

        var isInside = false;
        var previous = polygon[^1];
        foreach (var vertex in polygon)
        {
            var edge = previous - vertex;
            // An edge counts only if exactly one end lies above p.y, which skips level edges and
            // so keeps the divisor from being zero. The right side is the edge's x at the height
            // of p: from (0, 0) to (4, 4) with p (1, 2) it is 2, and 1 < 2 flips the state. Both
            // raw values have the same scale, which cancels out.
            if (p.y < previous.y != p.y < vertex.y && p.x < vertex.x + edge.x * (p.y - vertex.y)._val / edge._y)
                isInside = !isInside;
            previous = vertex;
        }
        return isInside;
    }

    private static bool IsInBounds(LVector2 p, ReadOnlySpan<LVector2> polygon)
    {
        // Needs at least one vertex, which the caller has already made sure of.
        var (min, max) = (polygon[0], polygon[0]);
        foreach (var vertex in polygon)
        {
            min.Min(vertex);
            max.Max(vertex);
        }
        return p.x >= min.x && p.x <= max.x && p.y >= min.y && p.y <= max.y;
    }

    private static LFloat? NearestHit(LVector2 o, LVector2 dir, ReadOnlySpan<LVector2> polygon)
    {
        LFloat? nearest = null;
        for (var i = 0; i < polygon.Length; i++)
        {
            var t = TestRaySegment(o, dir, polygon[i], VertexAt(polygon, i + 1));
            // TestRaySegment reports a miss as -1, so negative values are skipped, and the first
            // hit seeds the minimum.
            if (t >= 0)
                nearest = LMath.Min(nearest ?? t, t);
        }
        return nearest;
    }

    private static int NearestVertex(LVector2 point, ReadOnlySpan<LVector2> polygon)
    {
        var nearest = 0;
        for (var i = 1; i < polygon.Length; i++)
        {
            // On a tie the lower index stays, because the comparison is strict.
            if ((point - polygon[i]).sqrMagnitude < (point - polygon[nearest]).sqrMagnitude)
                nearest = i;
        }
        return nearest;
    }

    /// <summary>True when the circle reaches the edge, false when it lies beyond it, null when the edge cannot tell.</summary>
    private static bool? TestCircleEdge(LVector2 center, LFloat radius, LVector2 start, LVector2 end)
    {
        var edge = end - start;
        var projection = LVector2.Dot(edge, center - start);
        // A zero-length edge would divide by zero below, and a projection outside the edge means
        // that an end point is the closest part.
        if (edge.sqrMagnitude <= 0 || projection < 0 || projection > edge.sqrMagnitude)
            return null;

        var toEdge = start + edge * (projection / edge.sqrMagnitude) - center;
        if (toEdge.sqrMagnitude <= radius * radius)
            return true;

        // The vector to the edge is perpendicular to it, so one component shows the side. For the
        // edge (0, 0) to (4, 0) and center (1, -3), toEdge is (0, 3) and side is 3: the center is
        // outside a counter-clockwise polygon.
        var side = edge.x == 0 ? -toEdge.x * LMath.Sign(edge.y) : toEdge.y * LMath.Sign(edge.x);
        return side > 0 ? false : null;
    }

    /// <summary>
    /// Wraps neighbours around the ends: with 4 vertices, index -1 gives 3 and index 4 gives 0.
    /// </summary>
    private static LVector2 VertexAt(ReadOnlySpan<LVector2> polygon, int index) =>
        polygon[(index + polygon.Length) % polygon.Length];
}
