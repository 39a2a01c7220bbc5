namespace VarenClient.FixedPoint;

/// <summary>Facing angles in degrees: 0 points right, and they grow counter-clockwise.</summary>
public static class Angles
{
    private const int HalfTurn = 180;
    private const int FullTurn = 360;

    public static LFloat ToDeg(LVector2 value) => AbsDeg(LMath.Atan2(value.y, value.x) * LMath.Rad2Deg);

    /// <summary>The vector of length 1 that points this way.</summary>
    public static LVector2 ToDirection(LFloat deg) => Direction(LMath.ToRadians(deg));

    /// <summary>From a circle's centre to its rim. The angle is converted a hundred times over, which rounds less.</summary>
    public static LVector2 Spoke(LFloat deg, LFloat radius) => Direction(LMath.ToRadians(100 * deg) / 100) * radius;

    /// <summary>The same direction within [0, 360).</summary>
    public static LFloat AbsDeg(LFloat deg)
    {
        var rest = LFloat.FromRaw(deg._val % (FullTurn * LFloat.Precision));
        return rest < 0 ? rest + FullTurn : rest;
    }

    public static LFloat TurnToward(
        LVector2 targetPos,
        LVector2 currentPos,
        LFloat cursDeg,
        LFloat turnVal,
        out bool isLessDeg
    ) => TurnToward(ToDeg((targetPos - currentPos).normalized), cursDeg, turnVal, out isLessDeg);

    /// <summary>One step the short way round, or the target itself when it is nearer than a step. Not normalised.</summary>
    public static LFloat TurnToward(LFloat toDeg, LFloat cursDeg, LFloat turnVal, out bool isLessDeg)
    {
        var current = AbsDeg(cursDeg);
        var difference = toDeg - current;

        // Judged before the difference is folded, so a turn across 0 overshoots. Homing bullets fly by this.
        isLessDeg = LMath.Abs(difference) < turnVal;
        if (isLessDeg)
            return toDeg;

        if (LMath.Abs(difference) > HalfTurn)
            difference -= FullTurn * LMath.Sign(difference);
        return current + turnVal * LMath.Sign(difference);
    }

    private static LVector2 Direction(LFloat radians)
    {
        LMath.SinCos(out var sin, out var cos, radians);
        return new LVector2(cos, sin);
    }
}
