namespace VarenClient.Platform;

/// <summary>Something that happens during a stretch of a timeline. Each instance of the timeline has its own.</summary>
public abstract class TimelineClip
{
    public Timeline Timeline { get; internal set; } = null!;
    public float Start { get; internal set; }
    public float Duration { get; internal set; }

    /// <summary>For a clip whose duration is left out; asked after <see cref="Read"/>.</summary>
    protected internal virtual float DefaultDuration => 0;

    internal bool IsRunning { get; set; }
    internal bool IsOver { get; set; }

    /// <summary>Takes its settings from the template. Like <see cref="Behaviour.Read"/>, it must change nothing else.</summary>
    protected internal virtual void Read(Fields fields) { }

    /// <summary>When its time comes, and again when the timeline resumes within it. No clip is too short for this.</summary>
    protected internal virtual void OnPlay() { }

    /// <summary>Each frame while it plays.</summary>
    protected internal virtual void OnFrame() { }

    /// <summary>When its time is over, and when the timeline pauses or stops within it.</summary>
    protected internal virtual void OnPause() { }
}
