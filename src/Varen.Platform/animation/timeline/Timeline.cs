namespace VarenClient.Platform;

/// <summary>Directs a cut-scene: animates nodes, and runs clips at their times.</summary>
public sealed class Timeline : Behaviour
{
    private readonly List<TimelineClip> m_Clips = [];
    private NodeTrack[] m_Tracks = [];
    private bool m_IsUnderWay;

    /// <summary>Raised once for each <see cref="Play"/>, when the end is reached or it is stopped.</summary>
    public event Action? Stopped;

    public float Duration { get; private set; }
    public float Time { get; private set; }
    public bool IsPlaying { get; private set; }

    /// <summary>Whether the game's speed has no bearing on it.</summary>
    public bool Unscaled { get; set; } = true;

    /// <summary>Plays from the start.</summary>
    public void Play()
    {
        Stop();
        foreach (var clip in m_Clips)
            clip.IsOver = false;
        (Time, IsPlaying, m_IsUnderWay) = (0, true, true);
        Animate();
    }

    public void Pause()
    {
        IsPlaying = false;
        PauseClips();
    }

    /// <summary>Does nothing once it has stopped.</summary>
    public void Resume() => IsPlaying = m_IsUnderWay;

    public void Stop()
    {
        if (!m_IsUnderWay)
            return;
        m_IsUnderWay = false;
        PauseClips();
        IsPlaying = false;
        Stopped?.Invoke();
    }

    // A cut-scene is read as it begins, in a frame the player sees, so this is written out in loops: queries that
    // order and measure clips by their times have no precompiled copy, and would be compiled there.
    protected internal override void Read(Fields fields)
    {
        m_Tracks = NodeTrack.ReadAll(fields, Node);
        foreach (var clip in fields.Objects("clips", ReadClip))
            InsertByStart(clip);
        Duration = fields.Amount("duration", LastEnd());
    }

    /// <summary>After every clip that starts no later, so that clips that start together stay in the order given.</summary>
    private void InsertByStart(TimelineClip clip)
    {
        var at = m_Clips.Count;
        while (at > 0 && m_Clips[at - 1].Start.CompareTo(clip.Start) > 0)
            at--;
        m_Clips.Insert(at, clip);
    }

    private float LastEnd()
    {
        var end = 0f;
        foreach (var track in m_Tracks)
            end = track.EndTime > end ? track.EndTime : end;
        foreach (var clip in m_Clips)
            end = clip.Start + clip.Duration > end ? clip.Start + clip.Duration : end;
        return end;
    }

    protected internal override void OnUpdate(float seconds)
    {
        if (!IsPlaying)
            return;
        var passed = MathF.Min(Engine.Clock.DeltaOf(Unscaled), Clock.LongestFrame);
        Time = MathF.Min(Time + passed, Duration);
        Animate();
        for (var i = 0; i < m_Clips.Count && IsPlaying; i++)
            Run(m_Clips[i]);
        if (IsPlaying && Time >= Duration)
            Stop();
    }

    protected override void OnDisable() => Stop();

    private static void PauseClip(TimelineClip clip)
    {
        if (!clip.IsRunning)
            return;
        clip.IsRunning = false;
        clip.OnPause();
    }

    private TimelineClip ReadClip(Fields fields)
    {
        var kind = fields.Required("kind");
        var clip =
            Engine.ClipKinds.Make(kind.Text()) ?? throw kind.Error($"there is no kind of clip \"{kind.Text()}\"");
        clip.Timeline = this;
        clip.Read(fields);
        (clip.Start, clip.Duration) = (fields.Amount("start"), fields.Amount("duration", clip.DefaultDuration));
        return clip;
    }

    private void Run(TimelineClip clip)
    {
        if (clip.IsOver || Time < clip.Start)
            return;
        clip.IsOver = Time >= clip.Start + clip.Duration;
        if (!clip.IsRunning)
        {
            clip.IsRunning = true;
            clip.OnPlay();
        }
        if (clip.IsRunning)
            clip.OnFrame();
        if (clip.IsOver)
            PauseClip(clip);
    }

    private void Animate()
    {
        foreach (var track in m_Tracks)
            track.Apply(Time);
    }

    private void PauseClips() => m_Clips.ForEach(PauseClip);
}
