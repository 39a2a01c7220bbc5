namespace VarenClient.Platform;

/// <summary>How a change is spread over its time.</summary>
public enum Ease
{
    Linear,
    In,
    Out,
    InOut,
    Sine,
    Overshoot,
    Hold,
}

/// <summary>The shapes of the eases. <c>In</c>, <c>Out</c> and <c>InOut</c> are quadratic.</summary>
public static class Easing
{
    public static float Apply(this Ease ease, float t) =>
        ease switch
        {
            Ease.In => t * t,
            Ease.Out => t * (2 - t),
            Ease.InOut => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
            Ease.Sine => (1 - MathF.Cos(t * MathF.PI)) / 2,
            Ease.Overshoot => 1 + (t - 1) * (t - 1) * (2.7f * (t - 1) + 1.7f),
            Ease.Hold => t < 1 ? 0 : 1,
            _ => t,
        };

    /// <summary>From 0 to 1. What takes no time is done at once.</summary>
    public static float Progress(float elapsed, float duration) =>
        duration > 0 ? Math.Clamp(elapsed / duration, 0, 1) : 1;
}
