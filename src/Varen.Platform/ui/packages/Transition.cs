namespace VarenClient.Platform;

/// <summary>A named animation of a widget. It runs while the widget is in the UI, and ends with it.</summary>
/// <param name="step">Gets the time since the start: first 0, and last the whole duration.</param>
public sealed class Transition(string name, float seconds, Action<float> step)
{
    private float m_Elapsed;
    private Action? m_Completed;

    public string Name { get; } = name;
    public bool IsPlaying { get; private set; }

    /// <summary>When false, it slows down, speeds up and pauses with the game.</summary>
    public bool IgnoresTimeScale { get; set; } = true;

    /// <summary>Starts from the beginning. The callback of a run that is cut short is dropped.</summary>
    public void Play(Action? completed = null)
    {
        (m_Elapsed, m_Completed, IsPlaying) = (0, completed, true);
        step(0);
    }

    internal static Transition Read(string name, Widget owner, Field targets)
    {
        var tracks = Array.ConvertAll(
            Switch.Targets(owner, targets),
            each => each.Settings.Object(fields => new Track(each.Target, fields))
        );
        return new Transition(
            name,
            tracks.Select(track => track.EndTime).DefaultIfEmpty().Max(),
            time =>
            {
                foreach (var track in tracks)
                    track.Apply(time);
            }
        );
    }

    internal void Advance(Clock clock)
    {
        if (!IsPlaying)
            return;
        m_Elapsed = MathF.Min(m_Elapsed + clock.DeltaOf(IgnoresTimeScale), seconds);
        step(m_Elapsed);
        IsPlaying = m_Elapsed < seconds;
        if (!IsPlaying)
            m_Completed?.Invoke();
    }

    private sealed class Track(Widget target, Fields fields)
    {
        private readonly Curve? m_Offset = fields.Curve("offset");
        private readonly Curve? m_Scale = fields.Curve("scale");
        private readonly Curve? m_Rotation = fields.Curve("rotation");
        private readonly Curve? m_Opacity = fields.Curve("opacity");

        public float EndTime => new[] { m_Offset, m_Scale, m_Rotation, m_Opacity }.Max(curve => curve?.EndTime ?? 0);

        public void Apply(float time)
        {
            target.Offset = m_Offset?.VectorAt(time) ?? target.Offset;
            target.Scale = m_Scale?.VectorAt(time) ?? target.Scale;
            target.Rotation = m_Rotation?.Evaluate(time) ?? target.Rotation;
            target.Opacity = m_Opacity?.Evaluate(time) ?? target.Opacity;
        }
    }
}
