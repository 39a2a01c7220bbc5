namespace VarenClient.Platform;

public sealed partial class Puppet
{
    private readonly Queue<Showing> m_Queue = [];
    private readonly Dictionary<(string From, string To), float> m_Fades = [];
    private Showing? m_Current;
    private Showing? m_Fading;
    private float m_FadeSeconds;

    public event Action<ClipEvent>? EventFired;

    /// <summary>The clip being played. One that does not loop stays, in its last pose, until another takes over.</summary>
    public string? Clip => m_Current?.Clip.Name;

    /// <summary>How long one clip takes to fade into the next, in seconds.</summary>
    public float DefaultFade { get; set; }

    public void SetFade(string from, string to, float seconds) => m_Fades[(from, to)] = seconds;

    /// <summary>Starts a clip now and drops the queue. False, with nothing changed, when the rig has no such clip.</summary>
    /// <param name="seconds">After this long it gives way to the next in the queue, or else to nothing.</param>
    public bool Play(string clip, bool loop, float? seconds = null)
    {
        if (Rig.FindClip(clip) is not { } found)
            return false;
        m_Queue.Clear();
        Begin(new Showing(found, loop, seconds, Delay: 0));
        return true;
    }

    /// <summary>Adds a clip behind the others.</summary>
    /// <param name="delay">Counted from the start of the clip before. 0 waits for that clip's end, or its first loop's.</param>
    public bool Queue(string clip, bool loop, float delay = 0, float? seconds = null)
    {
        if (m_Current is null || Rig.FindClip(clip) is not { } found)
            return Play(clip, loop, seconds);
        m_Queue.Enqueue(new Showing(found, loop, seconds, delay));
        return true;
    }

    /// <summary>Drops the clip and the queue. The pose stays as it is.</summary>
    public void Clear()
    {
        m_Queue.Clear();
        (m_Current, m_Fading, m_FadeSeconds) = (null, null, 0);
    }

    public void Advance(float seconds)
    {
        while (m_Current is { } current && TimeLeft(current) is var left && left <= seconds)
        {
            Run(left);
            seconds -= left;
            // A listener may have started something else meanwhile.
            if (m_Current is { } after && after.Clip == current.Clip && after.HasRun)
                GiveWay();
        }
        Run(seconds);
        Pose();
    }

    private float TimeLeft(Showing current)
    {
        var end = current.Seconds ?? float.PositiveInfinity;
        if (m_Queue.TryPeek(out var next))
            end = next.Delay > 0 ? next.Delay : current.Seconds ?? current.Clip.Length / current.Clip.Speed;
        return MathF.Max(end - current.Elapsed, 0);
    }

    private void GiveWay()
    {
        Pose();
        if (m_Queue.TryDequeue(out var next))
            Begin(next);
        else
            Clear();
    }

    private void Begin(Showing next)
    {
        // What has not been seen yet is not faded from; what is itself still fading in is frozen as it looks.
        if (m_Current is { HasRun: true } current)
        {
            m_Fading = current.Elapsed >= m_FadeSeconds ? current : null;
            m_FadeSeconds = m_Fades.GetValueOrDefault((current.Clip.Name, next.Clip.Name), DefaultFade);
            m_Pose.CopyTo(m_FadingPose);
        }
        m_Current = next;
    }

    private void Run(float seconds)
    {
        if (m_Fading is { } fading)
            m_Fading = fading with { Elapsed = fading.Elapsed + seconds };
        if (m_Current is not { } current)
            return;
        m_Current = current with { Elapsed = current.Elapsed + seconds, HasRun = true };
        var clip = current.Clip;
        var after = current.HasRun ? current.Elapsed * clip.Speed : ClipEvents.BeforeStart;
        clip.Events.Announce(
            after,
            (current.Elapsed + seconds) * clip.Speed,
            clip.LoopLength(current.Loop),
            EventFired
        );
    }

    private void Pose()
    {
        if (m_Current is not { } current)
            return;
        current.Sample(m_Pose);
        if (current.Elapsed < m_FadeSeconds)
        {
            m_Fading?.Sample(m_FadingPose);
            m_Pose.FadeFrom(m_FadingPose, current.Elapsed / m_FadeSeconds);
        }
        PlaceBones();
    }

    private readonly record struct Showing(RigClip Clip, bool Loop, float? Seconds, float Delay)
    {
        public float Elapsed { get; init; }
        public bool HasRun { get; init; }

        public void Sample(RigPose pose)
        {
            var (time, loop) = (Elapsed * Clip.Speed, Clip.LoopLength(Loop));
            Clip.Sample(loop > 0 ? time % loop : MathF.Min(time, Clip.Length), pose);
        }
    }
}
