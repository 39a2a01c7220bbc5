/*
 * Converts rotations to and from Euler angles, angle and axis, and viewing directions. Angles are
 * taken and returned in degrees. Reading Euler angles and building a look rotation both go through
 * a matrix, while Euler angles are turned into a rotation by multiplying three AngleAxis results.
 */
namespace VarenClient.FixedPoint;

public partial record struct LQuaternion
{
    public LVector3 eulerAngles
    {
        readonly get => MatrixToEuler(QuaternionToMatrix(this)) * LMath.Rad2Deg;
        set => this = Euler(value);
    }

    public static LQuaternion Euler(LVector3 euler) => Euler(euler.x, euler.y, euler.z);

    /// <summary>Turns about z, then x, then y.</summary>
    public static LQuaternion Euler(LFloat x, LFloat y, LFloat z) =>
        AngleAxis(y, LVector3.up) * AngleAxis(x, LVector3.right) * AngleAxis(z, LVector3.forward);

    public static LQuaternion AngleAxis(LFloat angle, LVector3 axis)
    {
        // A quaternion holds half the angle: 90 degrees about up gives roughly (0, 0.707, 0) with
        // w 0.707.
        LMath.SinCos(out var sin, out var cos, LFloat.half * LMath.ToRadians(angle));
        return new(axis.normalized * sin, cos);
    }

    public readonly void ToAngleAxis(out LFloat angle, out LVector3 axis)
    {
        // Expects a unit quaternion, where w is the cosine of half the angle: 0.5 gives 120
        // degrees. At zero the division would fail and no axis is defined, so right is returned.
        var radians = 2 * LMath.Acos(w);
        angle = radians * 180 / LMath.PI;
        axis = radians == 0 ? LVector3.right : Vector * (1 / LMath.Sqrt(1 - w * w));
    }

    public static LQuaternion LookRotation(LVector3 forward) => LookRotation(forward, LVector3.up);

    public static LQuaternion LookRotation(LVector3 forward, LVector3 upwards) =>
        MatrixToQuaternion(LookRotationToMatrix(forward, upwards));

    public void SetLookRotation(LVector3 view) => this = LookRotation(view);

    public void SetLookRotation(LVector3 view, LVector3 up) => this = LookRotation(view, up);

    /// <summary>Not available in fixed point: always throws.</summary>
    public static LQuaternion FromToRotation(LVector3 from, LVector3 to) =>
        throw new IndexOutOfRangeException("Not Available!");

    /// <inheritdoc cref="FromToRotation"/>
    public void SetFromToRotation(LVector3 from, LVector3 to) => this = FromToRotation(from, to);
}
