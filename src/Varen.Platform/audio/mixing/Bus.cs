namespace VarenClient.Platform;

/// <summary>Collects the sound of some categories, and filters it on its way into the mix.</summary>
internal sealed class Bus(BusSettings settings)
{
    private const int EchoFrames = Mixer.SampleRate * 17 / 100;
    private const float EchoFeedback = 0.35f;

    // Keeps a dying tail out of the denormal numbers, which are very slow.
    private static readonly Vector2 Floor = new(1e-15f);

    private readonly Vector2[] m_Echo = new Vector2[EchoFrames];
    private BusSettings m_Now = settings;
    private BusSettings m_Target = settings;
    private float m_FadeFramesLeft;
    private Vector2 m_Filtered;
    private int m_EchoAt;

    public Vector2[] Input { get; } = new Vector2[Mixer.BlockFrames];

    public void FadeTo(BusSettings target, float seconds) =>
        (m_Target, m_FadeFramesLeft) = (target, seconds * Mixer.SampleRate);

    /// <summary>Adds what has been put in to the mix, and is empty again.</summary>
    public void DrainInto(Span<Vector2> mix)
    {
        var volumeBefore = m_Now.Volume;
        Fade(mix.Length);
        var openness =
            m_Now.LowPass >= BusSettings.OpenLowPass ? 1 : 1 - MathF.Exp(-MathF.Tau * m_Now.LowPass / Mixer.SampleRate);
        for (var i = 0; i < mix.Length; i++)
        {
            m_Filtered += (Input[i] + Floor - m_Filtered) * openness;
            var volume = float.Lerp(volumeBefore, m_Now.Volume, (float)i / mix.Length);
            mix[i] += (m_Filtered + Echo(m_Filtered * m_Now.Echo + Floor)) * volume;
        }
        Array.Clear(Input);
    }

    private void Fade(int frames)
    {
        m_Now = frames < m_FadeFramesLeft ? m_Now.Toward(m_Target, frames / m_FadeFramesLeft) : m_Target;
        m_FadeFramesLeft -= frames;
    }

    private Vector2 Echo(Vector2 sent)
    {
        var heard = m_Echo[m_EchoAt];
        m_Echo[m_EchoAt] = sent + new Vector2(heard.Y, heard.X) * EchoFeedback;
        m_EchoAt = (m_EchoAt + 1) % EchoFrames;
        return heard;
    }
}
