namespace VarenClient.Platform;

/// <summary>One sound on its way into the mix.</summary>
internal sealed class Voice(Cue cue, SoundCategory category, BlockSequence blocks)
{
    /// <summary>Too short to hear as a fade, and long enough to leave no click.</summary>
    public const float CutSeconds = 0.01f;

    private readonly float m_Pitch = cue.DrawPitch();
    private Vector2? m_Gain;
    private Vector2 m_Before;
    private Vector2 m_After;
    private float m_Phase = 2;
    private float m_Fade = 1;
    private float m_FadePerFrame;
    private bool m_WasPaused;

    public Cue Cue => cue;
    public SoundCategory Category => category;
    public BlockSequence Blocks => blocks;
    public string? SheetName { get; init; }
    public SoundSource? Source { get; init; }

    /// <summary>How much of it reaches the left and the right ear from where its source is.</summary>
    public Vector2 Reach { get; set; } = Vector2.One;

    public bool IsPlaying => m_FadePerFrame >= 0 && !blocks.IsOver;
    public bool IsOver => blocks.IsOver || (!IsPlaying && m_Fade == 0);

    public void FadeIn(float seconds) => (m_Fade, m_FadePerFrame) = (0, StepFor(seconds));

    public void Stop(float seconds = CutSeconds) => m_FadePerFrame = MathF.Min(m_FadePerFrame, -StepFor(seconds));

    public void Silence() => (m_Fade, m_FadePerFrame) = (0, -1);

    public void MixInto(Span<Vector2> mix)
    {
        if (StandsStill())
            return;

        // Changes of loudness are spread over the block, since a jump would click.
        var target = Reach * (cue.Volume * category.Gain);
        var gain = m_Gain ?? target;
        var gainPerFrame = (target - gain) / mix.Length;
        m_Gain = target;
        foreach (ref var frame in mix)
        {
            gain += gainPerFrame;
            m_Fade = Math.Clamp(m_Fade + m_FadePerFrame, 0, 1);
            frame += NextFrame() * gain * m_Fade;
        }
    }

    private static float StepFor(float seconds) => 1 / (MathF.Max(seconds, CutSeconds) * Mixer.SampleRate);

    // A sound that is under way plays one more block when paused, in which it fades out.
    private bool StandsStill()
    {
        var standsStill = category.IsPaused && (m_WasPaused || m_Gain is null);
        m_WasPaused = category.IsPaused;
        if (standsStill && !IsPlaying)
            Silence();
        return standsStill;
    }

    private Vector2 NextFrame()
    {
        for (; m_Phase >= 1; m_Phase--)
            (m_Before, m_After) = (m_After, blocks.ReadFrame());
        var frame = Vector2.Lerp(m_Before, m_After, m_Phase);
        m_Phase += m_Pitch * blocks.SampleRate / Mixer.SampleRate;
        return frame;
    }
}
