using System.Collections.Immutable;

namespace VarenClient.FixedPoint;

public partial struct LVector2
{
    public const int ROTATE_CW_90 = 1;
    public const int ROTATE_CW_180 = 2;
    public const int ROTATE_CW_270 = 3;
    public const int ROTATE_CW_360 = 4;

    /// <summary>Components are enlarged by this before the root is taken, so that short vectors keep their direction.</summary>
    private const int NormalizeScale = 100;

    /// <summary>The 2x2 matrices of no, one, two and three clockwise quarter turns.</summary>
    public static ImmutableArray<int> Rotations { get; } = [1, 0, 0, 1, 0, 1, -1, 0, -1, 0, 0, -1, 0, -1, 1, 0];

    public readonly long rawSqrMagnitude => RawDot(this, this);
    public readonly LFloat sqrMagnitude => Dot(this, this);
    public readonly LFloat magnitude => LFloat.FromRaw(LMath.Sqrt(rawSqrMagnitude));

    public readonly LVector2 normalized
    {
        get
        {
            var copy = this;
            copy.Normalize();
            return copy;
        }
    }

    public void Normalize()
    {
        var scaled = this * NormalizeScale;
        if (scaled.rawSqrMagnitude != 0)
            this = scaled / scaled.magnitude;
    }

    public static LFloat Dot(LVector2 u, LVector2 v) => LFloat.FromRaw(RawDot(u, v) / LFloat.Precision);

    public static LFloat Cross(LVector2 a, LVector2 b) => LFloat.FromRaw(RawCross(a, b) / LFloat.Precision);

    /// <summary>The unsigned angle in degrees.</summary>
    public static LFloat Angle(LVector2 from, LVector2 to)
    {
        var cosine = Dot(from, to) / LMath.Sqrt(from.sqrMagnitude * to.sqrMagnitude);
        return LMath.Acos(LMath.Clamp(cosine, LFloat.negOne, LFloat.one)) * LMath.Rad2Deg;
    }

    /// <summary>Not clamped and, unlike <see cref="LMath.Lerp(LVector2, LVector2, LFloat)"/>, 64 bits throughout.</summary>
    public static LVector2 Lerp(LVector2 a, LVector2 b, LFloat f) => a + (b - a) * f;

    public static LVector2 Min(LVector2 a, LVector2 b) => new(LMath.Min(a.x, b.x), LMath.Min(a.y, b.y));

    public static LVector2 Max(LVector2 a, LVector2 b) => new(LMath.Max(a.x, b.x), LMath.Max(a.y, b.y));

    public void Min(LVector2 r) => this = Min(this, r);

    public void Max(LVector2 r) => this = Max(this, r);

    /// <summary>This vector turned counter-clockwise by an angle in degrees.</summary>
    public readonly LVector2 Rotate(LFloat deg)
    {
        LMath.SinCos(out var sin, out var cos, LMath.ToRadians(deg));
        return new(cos * x - sin * y, sin * x + cos * y);
    }

    /// <summary>A vector after <paramref name="r"/> clockwise quarter turns; negative ones go counter-clockwise.</summary>
    public static LVector2 Rotate(LVector2 v, int r)
    {
        var matrix = Rotations.AsSpan(4 * (r & 3), 4);
        return new(v.x * matrix[0] + v.y * matrix[1], v.x * matrix[2] + v.y * matrix[3]);
    }

    internal static long RawDot(LVector2 a, LVector2 b) => unchecked(a._x * b._x + a._y * b._y);

    internal static long RawCross(LVector2 a, LVector2 b) => unchecked(a._x * b._y - a._y * b._x);
}
