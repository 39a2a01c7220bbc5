namespace VarenClient.FixedPoint;

public partial struct LVector3
{
    // The two ways to normalise enlarge the components differently, so their last digits can differ.
    private const int InPlaceScale = 100;
    private const int CopyScale = 128;

    public readonly LFloat sqrMagnitude => Dot(this, this);
    public readonly LFloat magnitude => LFloat.FromRaw(LMath.Sqrt(RawDot(this, this)));
    public readonly LVector3 abs => new(LMath.Abs(x), LMath.Abs(y), LMath.Abs(z));
    public readonly LVector3 normalized => WithLength(LFloat.one, CopyScale) ?? zero;

    public LVector3 Normalize() => Normalize(LFloat.one);

    /// <summary>Gives this vector the length <paramref name="newMagn"/> and returns it.</summary>
    public LVector3 Normalize(LFloat newMagn) => this = WithLength(newMagn, InPlaceScale) ?? this;

    public static LFloat Dot(LVector3 lhs, LVector3 rhs) => LFloat.FromRaw(RawDot(lhs, rhs) / LFloat.Precision);

    public static LFloat Dot(ref LVector3 lhs, ref LVector3 rhs) => Dot(lhs, rhs);

    public static LVector3 Cross(LVector3 lhs, LVector3 rhs) =>
        new(
            LVector2.Cross(new(lhs.y, lhs.z), new(rhs.y, rhs.z)),
            LVector2.Cross(new(lhs.z, lhs.x), new(rhs.z, rhs.x)),
            LVector2.Cross(new(lhs.x, lhs.y), new(rhs.x, rhs.y))
        );

    public static LVector3 Cross(ref LVector3 lhs, ref LVector3 rhs) => Cross(lhs, rhs);

    /// <inheritdoc cref="LVector2.Lerp"/>
    public static LVector3 Lerp(LVector3 a, LVector3 b, LFloat f) => a + (b - a) * f;

    /// <summary>The unit direction on the x-z plane after a turn about y; 90 degrees take forward to right.</summary>
    public readonly LVector3 RotateY(LFloat degree)
    {
        LMath.SinCos(out var sin, out var cos, degree * LUT.Pi / (180 * LUT.Scale));
        var flat = new LVector2(x, z);
        return new LVector2(LVector2.Dot(flat, new(cos, sin)), LVector2.Dot(flat, new(-sin, cos))).ToInt3.normalized;
    }

    internal static long RawDot(LVector3 a, LVector3 b) => unchecked(a._x * b._x + a._y * b._y + a._z * b._z);

    /// <summary>Null for a vector without length.</summary>
    private readonly LVector3? WithLength(LFloat length, int scale)
    {
        var scaled = new LVector3(x * scale, y * scale, z * scale);
        var squares = RawDot(scaled, scaled);
        if (squares == 0)
            return null;

        var root = LMath.Sqrt(squares);
        return new(scaled.x * length._val / root, scaled.y * length._val / root, scaled.z * length._val / root);
    }
}
