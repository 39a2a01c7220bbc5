using System.Buffers;

namespace VarenClient.FixedPoint;

public partial struct LVector2
{
    /// <summary>The point at progress <paramref name="t"/> (0 to 1) of a Bezier curve; zero without control points.</summary>
    public static LVector2 Bezier(LFloat t, IReadOnlyList<LVector2> p) =>
        Reduce(t, p, static (a, b, t) => a * (1 - t) + b * t);

    /// <summary>As <see cref="Bezier"/>, with <paramref name="t"/> running from 0 to 1000 for finer steps.</summary>
    public static LVector2 BezierHighPrecision(LFloat t, IReadOnlyList<LVector2> p) =>
        Reduce(t, p, static (a, b, t) => (a * (LFloat.Precision - t) + b * t) / new LFloat(LFloat.Precision));

    /// <summary>De Casteljau's construction: blends neighbours until one point is left.</summary>
    private static LVector2 Reduce(
        LFloat t,
        IReadOnlyList<LVector2> points,
        Func<LVector2, LVector2, LFloat, LVector2> blend
    )
    {
        if (points.Count == 0)
            return zero;

        var row = ArrayPool<LVector2>.Shared.Rent(points.Count);
        for (var i = 0; i < points.Count; i++)
            row[i] = points[i];
        for (var length = points.Count - 1; length > 0; length--)
        {
            for (var i = 0; i < length; i++)
                row[i] = blend(row[i], row[i + 1], t);
        }

        var result = row[0];
        ArrayPool<LVector2>.Shared.Return(row);
        return result;
    }
}
