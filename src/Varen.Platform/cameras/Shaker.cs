namespace VarenClient.Platform;

/// <summary>A kind of shake: how far it throws the camera each way, for how many seconds, and how often a second.</summary>
public sealed record ShakePreset(Vector2 Strength, float Duration = 0.3f, float Frequency = 20)
{
    internal static ShakePreset Read(Fields fields) =>
        new(fields.Required("strength").Vector(), fields.Amount("duration", 0.3f), fields.Amount("frequency", 20));
}

/// <summary>The named shakes of a camera. Those that run at once add up.</summary>
public sealed class Shaker
{
    /// <summary>The axes swing at unrelated rates, so that the camera never traces a line.</summary>
    private const float VerticalRate = 0.77f;

    private readonly List<Swing> m_Swings = [];

    public Dictionary<string, ShakePreset> Presets { get; } = [];

    /// <summary>Shakes once, dying down. False when there is no such preset.</summary>
    public bool Shake(string name) => Start(name, constant: false);

    /// <summary>Shakes until told to stop, in place of any other constant shake.</summary>
    public bool StartConstant(string name)
    {
        StopConstant(0);
        return Start(name, constant: true);
    }

    public void StopConstant(float fadeSeconds)
    {
        for (var i = 0; i < m_Swings.Count; i++)
        {
            if (m_Swings[i] is { FadeSeconds: null } swing)
                m_Swings[i] = swing with { FadeStart = swing.Elapsed, FadeSeconds = fadeSeconds };
        }
    }

    public void StopAll() => m_Swings.Clear();

    internal Vector2 Advance(float seconds)
    {
        var offset = Vector2.Zero;
        for (var i = 0; i < m_Swings.Count; i++)
        {
            var swing = m_Swings[i] = m_Swings[i] with { Elapsed = m_Swings[i].Elapsed + seconds };
            var phase = swing.Elapsed * swing.Preset.Frequency * MathF.Tau;
            offset +=
                new Vector2(MathF.Sin(phase), MathF.Cos(phase * VerticalRate)) * swing.Preset.Strength * swing.Force;
        }
        m_Swings.RemoveAll(static swing => swing.Force <= 0);
        return offset;
    }

    private bool Start(string name, bool constant)
    {
        if (Presets.TryGetValue(name, out var preset))
            m_Swings.Add(new Swing(preset, 0, 0, constant ? null : preset.Duration));
        return preset is not null;
    }

    private readonly record struct Swing(ShakePreset Preset, float Elapsed, float FadeStart, float? FadeSeconds)
    {
        public float Force => FadeSeconds is { } fade ? 1 - Easing.Progress(Elapsed - FadeStart, fade) : 1;
    }
}
