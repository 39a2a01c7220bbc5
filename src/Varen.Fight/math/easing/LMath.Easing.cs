/*
 * Computes how far a movement has come at a given time; ColliderExtraData multiplies the result by
 * a move's range. EaseEvaluate works out the linear and sine curves itself and sends the others to
 * EaseIn or EaseOut, or to EaseInOut, which counts in half durations. Those three treat a type
 * they do not name as a circle curve, so a new curve needs an arm in its helper as well as in
 * EaseEvaluate.
 */
using static VarenClient.FixedPoint.LFloat;
using static VarenClient.FixedPoint.LFloatEaseType;

namespace VarenClient.FixedPoint;

public static partial class LMath
{
    /// <summary>Eased progress from 0 to 1. Only the result is clamped: outside its duration a curve runs on.</summary>
    public static LFloat EaseEvaluate(LFloatEaseType easeType, LFloat time, LFloat duration) =>
        Clamp01(
            easeType switch
            {
                Linear => time / duration,
                SineIn => 1 - Cos(time * PIHalf / duration),
                SineOut => Sin(time * PIHalf / duration),
                SineInOut => half * (1 - Cos(time * PI / duration)),
                QuadIn or CubicIn or QuartIn or QuintIn or CircIn => EaseIn(easeType, time / duration),
                QuadOut or CubicOut or QuartOut or QuintOut or CircOut => EaseOut(easeType, time / duration),
                QuadInOut or CubicInOut or QuartInOut or QuintInOut or CircInOut => EaseInOut(
                    easeType,
                    time / (half * duration)
                ),
                _ => throw new ArgumentOutOfRangeException(nameof(easeType), easeType, null),
            }
        );

    /// <summary>
    /// At t = 0.5, QuadIn gives 0.25 and CubicIn 0.125. Fixed-point products round, so regrouping
    /// the factors can change a result.
    /// </summary>
    private static LFloat EaseIn(LFloatEaseType easeType, LFloat t) =>
        easeType switch
        {
            QuadIn => t * t,
            CubicIn => t * t * t,
            QuartIn => t * t * t * t,
            QuintIn => t * t * t * t * t,
            _ => 1 - CircleHeight(t),
        };

    private static LFloat EaseOut(LFloatEaseType easeType, LFloat t)
    {
        // Runs from -1 to 0, which turns the ease-in shape round so that it ends at 1: at t = 0.5,
        // CubicOut gives -0.125 + 1 = 0.875.
        var c = t - 1;
        return easeType switch
        {
            QuadOut => t * (2 - t),
            CubicOut => c * c * c + 1,
            QuartOut => 1 - c * c * c * c,
            QuintOut => c * c * c * c * c + 1,
            _ => CircleHeight(c),
        };
    }

    /// <summary>Here <paramref name="t"/> counts half durations, so it runs from 0 to 2.</summary>
    private static LFloat EaseInOut(LFloatEaseType easeType, LFloat t)
    {
        // Serves the second half, where it runs from -1 to 0. Both halves of each curve give 0.5
        // at t = 1, so they join without a jump; QuadInOut at 1.5 gives 0.5 * (1 + 0.75) = 0.875.
        var u = t - 2;
        return easeType switch
        {
            QuadInOut => t < 1 ? half * t * t : half * (1 - (t - 3) * (t - 1)),
            CubicInOut => t < 1 ? half * t * t * t : half * (u * u * u + 2),
            QuartInOut => t < 1 ? half * t * t * t * t : half * (2 - u * u * u * u),
            QuintInOut => t < 1 ? half * t * t * t * t * t : half * (u * u * u * u * u + 2),
            _ => t < 1 ? half * (1 - CircleHeight(t)) : half * (CircleHeight(u) + 1),
        };
    }

    /// <summary>
    /// The upper half of the unit circle, for x from -1 to 1: it is 1 at 0, 0.8 at 0.6 and 0 at
    /// both ends.
    /// </summary>
    private static LFloat CircleHeight(LFloat x) => Sqrt(1 - x * x);
}
