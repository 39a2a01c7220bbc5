namespace VarenClient.Platform;

/// <summary>
/// One sound on its way into the mix. Once it is over, the mixer keeps it for the next sound, so that playing one
/// creates nothing.
/// </summary>
internal sealed class Voice
{
    /// <summary>Too short to hear as a fade, and long enough to leave no click.</summary>
    public const float CutSeconds = 0.01f;

    private float m_Pitch;
    private Vector2? m_Gain;
    private Vector2 m_Before;
    private Vector2 m_After;
    private float m_Phase;
    private float m_Fade;
    private float m_FadePerFrame;
    private bool m_WasPaused;

    public Cue Cue { get; private set; } = null!;
    public SoundCategory Category { get; private set; } = null!;

    /// <summary>Opened before the voice begins, and closed when it ends.</summary>
    public BlockSequence Blocks { get; } = new();
    public string? SheetName { get; private set; }
    public SoundSource? Source { get; private set; }

    /// <summary>That of the sound it plays now, which its handle must match.</summary>
    public int PlaybackId { get; private set; } = Playback.NoId;

    /// <summary>How much of it reaches the left and the right ear from where its source is.</summary>
    public Vector2 Reach { get; set; }

    public bool IsPlaying => m_FadePerFrame >= 0 && !Blocks.IsOver;
    public bool IsOver => Blocks.IsOver || (!IsPlaying && m_Fade == 0);

    /// <summary>Starts the sound whose blocks have just been opened, from where a new voice would.</summary>
    public void Begin(int playbackId, Cue cue, SoundCategory category, string? sheetName, SoundSource? source)
    {
        (PlaybackId, Cue, Category, SheetName, Source) = (playbackId, cue, category, sheetName, source);
        (m_Pitch, m_Gain, m_Before, m_After) = (cue.DrawPitch(), null, Vector2.Zero, Vector2.Zero);
        (m_Phase, m_Fade, m_FadePerFrame, m_WasPaused, Reach) = (2, 1, 0, false, Vector2.One);
    }

    /// <summary>Closes its blocks and lets go of its source. Handles on the sound it played no longer reach it.</summary>
    public void End()
    {
        Blocks.Close();
        (PlaybackId, SheetName, Source) = (Playback.NoId, null, null);
    }

    public void FadeIn(float seconds) => (m_Fade, m_FadePerFrame) = (0, StepFor(seconds));

    public void Stop(float seconds = CutSeconds) => m_FadePerFrame = MathF.Min(m_FadePerFrame, -StepFor(seconds));

    public void Silence() => (m_Fade, m_FadePerFrame) = (0, -1);

    public void MixInto(Span<Vector2> mix)
    {
        if (StandsStill())
            return;

        // Changes of loudness are spread over the block, since a jump would click.
        var target = Reach * (Cue.Volume * Category.Gain);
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
        var standsStill = Category.IsPaused && (m_WasPaused || m_Gain is null);
        m_WasPaused = Category.IsPaused;
        if (standsStill && !IsPlaying)
            Silence();
        return standsStill;
    }

    private Vector2 NextFrame()
    {
        for (; m_Phase >= 1; m_Phase--)
            (m_Before, m_After) = (m_After, Blocks.ReadFrame());
        var frame = Vector2.Lerp(m_Before, m_After, m_Phase);
        m_Phase += m_Pitch * Blocks.SampleRate / Mixer.SampleRate;
        return frame;
    }
}
