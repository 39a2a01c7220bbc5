/*
 * Converts between an entity's local axes and the world. The transform methods build both local
 * axes from forward, which is computed from Deg on each read, so a change of Deg takes effect at
 * once. The static angle helpers pass straight through to Angles.
 */
namespace VarenClient;

/// <summary>An entity's position and facing.</summary>
public sealed class CTransform2D(LVector2 pos = default, LFloat deg = default) : StateObject
{
    public LVector2 Pos = pos;

    /// <summary>Degrees: 0 along +x, counter-clockwise.</summary>
    public LFloat Deg = deg;

    /// <summary>Where its skills release bullets, from <see cref="Pos"/>.</summary>
    public LVector2 ReleaseBulletSkew;

    /// <summary>The local +y axis. Unlike a box's up axis it turns clockwise as <see cref="Deg"/> grows.</summary>
    public LVector2 forward
    {
        get
        {
            // Deg 0 becomes 90 degrees and gives (0, 1); Deg 90 becomes 0 and gives (1, 0).
            LMath.SinCos(out var sin, out var cos, (-Deg + 90) * LMath.PI / 180);
            return new LVector2(cos, sin);
        }
    }

    public static LFloat ToDeg(LVector2 dir) => Angles.ToDeg(dir);

    public static LFloat AbsDeg(LFloat deg) => Angles.AbsDeg(deg);

    public static LFloat TurnToward(LFloat toDeg, LFloat cursDeg, LFloat turnVal, out bool isLessDeg) =>
        Angles.TurnToward(toDeg, cursDeg, turnVal, out isLessDeg);

    public static LFloat TurnToward(
        LVector2 targetPos,
        LVector2 currentPos,
        LFloat cursDeg,
        LFloat turnVal,
        out bool isLessDeg
    ) => Angles.TurnToward(targetPos, currentPos, cursDeg, turnVal, out isLessDeg);

    public void Reset()
    {
        // ReleaseBulletSkew keeps its value.
        Pos = LVector2.zero;
        Deg = LFloat.zero;
    }

    public LVector2 TransformDirection(LVector2 dir)
    {
        // Read once, as each read computes a sine and cosine. At Deg 90 the local (0, 2) becomes
        // (2, 0); Pos is added only in TransformPoint.
        var up = forward;
        return dir.x * up.RightVec() + dir.y * up;
    }

    public LVector2 TransformVector(LVector2 vec) => TransformDirection(vec);

    public LVector2 TransformPoint(LVector2 point) => Pos + TransformDirection(point);

    public override string ToString() => $"(deg:{Deg} pos:{Pos})";

    protected override void Describe(StateWriter state)
    {
        state.Add(Deg);
        state.Add(Pos);
        state.Add(ReleaseBulletSkew);
    }
}
