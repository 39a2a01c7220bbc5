namespace VarenClient.Platform;

/// <summary>Gives off particles. When its node comes back to life, as from a pool, it starts afresh.</summary>
public sealed partial class Emitter : Visual
{
    private const float PrewarmStep = 0.1f;
    private const int MostPrewarmSteps = 300;

    private EmitterSettings m_Settings = null!;
    private float m_Time;
    private float m_NextBurst;
    private float m_Owed;

    internal Emitter() { }

    public bool IsEmitting { get; private set; }

    /// <summary>How fast its own time runs.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Whether particles point along their way and are drawn out by their speed.</summary>
    public bool IsStretched => m_Settings.Stretch is not null;

    /// <summary>Scales the area and the directions of new particles, before <see cref="ShapeRotation"/> turns them.</summary>
    public Vector2 ShapeScale { get; set; } = Vector2.One;

    /// <summary>In degrees.</summary>
    public float ShapeRotation { get; set; }

    internal override bool DrawsInWorld => m_Settings.InWorld;

    private float Share => Engine.Renderer.QualityLevel < Renderer.QualityLevels - 1 ? 0.5f : 1;

    /// <summary>Starts emitting, unless it is doing so already.</summary>
    public void Play()
    {
        if (IsEmitting)
            return;
        (IsEmitting, m_Time, m_NextBurst, m_Owed) = (true, -m_Settings.Delay, 0, 0);
        var warmth = m_Settings.StartsFull ? MathF.Min(m_Settings.Life.Y / PrewarmStep, MostPrewarmSteps) : 0;
        for (var step = 0; step < warmth; step++)
            Advance(PrewarmStep);
    }

    /// <summary>Stops emitting. The particles in the air live on.</summary>
    public void Stop() => IsEmitting = false;

    /// <summary>Removes every particle and plays from the start.</summary>
    public void Restart()
    {
        Empty();
        Play();
    }

    protected internal override void Read(Fields fields)
    {
        base.Read(fields);
        m_Settings = new EmitterSettings(fields);
        // Made to its full size now, so that a burst in the fight need not grow it.
        m_Particles.EnsureCapacity(MostAlive());
    }

    protected override void OnEnable()
    {
        if (m_Settings.PlaysByItself)
            Play();
    }

    protected override void OnDisable() => Empty();

    // Late, so that new particles start where the node has got to in this frame.
    protected internal override void OnLateUpdate(float seconds) => Advance(seconds * MathF.Max(Speed, 0));

    /// <summary>
    /// What the rate and the bursts give off over the longest life and one step more, as the dead go only at the next
    /// step. A longer step than the prewarm's may still grow the list, once.
    /// </summary>
    private int MostAlive()
    {
        var span = m_Settings.Life.Y + PrewarmStep;
        var bursts = m_Settings.Burst * (MathF.Floor(span / m_Settings.Duration) + 1);
        return (int)MathF.Min(m_Settings.Most, MathF.Ceiling(m_Settings.Rate * span + bursts) + 1);
    }

    private void Empty()
    {
        Stop();
        m_Particles.Clear();
    }

    private void Advance(float seconds)
    {
        MoveParticles(seconds);
        if (IsEmitting)
            Emit(seconds);
    }

    private void Emit(float seconds)
    {
        var end = m_Settings.Loops ? float.PositiveInfinity : m_Settings.Duration;
        var before = Math.Clamp(m_Time, 0, end);
        m_Time += seconds;
        m_Owed += (Math.Clamp(m_Time, 0, end) - before) * m_Settings.Rate * Share;
        if (m_Time >= m_NextBurst && m_NextBurst < end)
        {
            m_Owed += MathF.Ceiling(m_Settings.Burst * Share);
            m_NextBurst = (MathF.Floor(m_Time / m_Settings.Duration) + 1) * m_Settings.Duration;
        }
        var due = (int)m_Owed;
        m_Owed -= due;
        Spawn(Math.Min(due, m_Settings.Most - m_Particles.Count));
        IsEmitting = m_Time < end;
    }
}
