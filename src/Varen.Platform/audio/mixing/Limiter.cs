namespace VarenClient.Platform;

/// <summary>Turns the mix down for as long as it would clip.</summary>
internal sealed class Limiter
{
    private const float Ceiling = 0.98f;
    private const float RecoveryPerFrame = 2f / Mixer.SampleRate;

    private float m_Gain = 1;

    public void Apply(Span<Vector2> mix)
    {
        foreach (ref var frame in mix)
        {
            var peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            m_Gain = MathF.Min(m_Gain + RecoveryPerFrame, Ceiling / MathF.Max(peak, Ceiling));
            frame *= m_Gain;
        }
    }
}
