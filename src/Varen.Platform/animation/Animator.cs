namespace VarenClient.Platform;

/// <summary>Plays one clip on its node and the nodes beneath it. Disabling it holds the clip where it is.</summary>
public sealed class Animator : Behaviour
{
    private const float ShortestLoop = 0.001f;

    private NodeTrack[] m_Tracks = [];
    private ClipEvents m_Events = new([]);
    private float m_Length;
    private bool m_Loops;
    private bool m_PlaysByItself;
    private bool m_RewindIsDue = true;
    private float m_Time;
    private float m_Announced = ClipEvents.BeforeStart;

    public event Action<ClipEvent>? EventFired;

    public float Speed { get; set; } = 1;
    public bool IsPlaying { get; private set; }

    /// <summary>Plays from the start.</summary>
    public void Play()
    {
        Rewind();
        IsPlaying = true;
    }

    /// <summary>Stops, and shows the first pose.</summary>
    public void Rewind()
    {
        (IsPlaying, m_Time, m_Announced) = (false, 0, ClipEvents.BeforeStart);
        Show(0);
    }

    protected internal override void Read(Fields fields)
    {
        m_Tracks = NodeTrack.ReadAll(fields, Node);
        m_Events = new ClipEvents(fields.Items("events"));
        m_Length = fields.Amount("duration", m_Tracks.Select(track => track.EndTime).Append(m_Events.EndTime).Max());
        m_Loops = fields.Flag("loop") && m_Length >= ShortestLoop;
        m_PlaysByItself = fields.Flag("autoplay", true);
    }

    protected override void OnEnable()
    {
        if (m_PlaysByItself && m_RewindIsDue)
            Play();
    }

    // A node that comes back, as from a pool, plays anew; an animator that was only disabled goes on.
    protected override void OnDisable() => m_RewindIsDue = !Node.IsLive;

    protected internal override void OnUpdate(float seconds)
    {
        if (!IsPlaying)
            return;
        m_Time += seconds * MathF.Max(Speed, 0);
        IsPlaying = m_Loops || m_Time < m_Length;
        var after = m_Announced;
        m_Announced = m_Time;
        Show(m_Loops ? m_Time % m_Length : MathF.Min(m_Time, m_Length));
        m_Events.Announce(after, m_Time, m_Loops ? m_Length : 0, EventFired);
    }

    private void Show(float time)
    {
        foreach (var track in m_Tracks)
            track.Apply(time);
    }
}
