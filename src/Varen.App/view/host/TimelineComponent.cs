namespace VarenClient;

/// <summary>The shell's side of a cut-scene, which the script module loads and plays.</summary>
public sealed class TimelineComponent : FrameworkComponent
{
    private readonly List<Playback> m_TimelineSound = [];

    /// <summary>A time clip is driving the game's speed.</summary>
    public bool UseGameTime { get; set; }

    /// <summary>Set by the script module while it stops a timeline, so that no story opens meanwhile.</summary>
    public bool IsStopped { get; set; }

    /// <param name="playCutCallback">Called when the cut-scene takes over.</param>
    /// <param name="stopCutCallback">Called when it hands back.</param>
    public void Enter(int timelineId, Action? playCutCallback, Action? stopCutCallback, int customEndMusic) =>
        GameEntry.Script.Call("PlayTimeline", timelineId, playCutCallback, stopCutCallback, customEndMusic);

    public void Stop() => GameEntry.Script.Call("StopTimeline");

    public void ShowTimelineTalk(int talkId, Vector2 position, float time, bool right) =>
        GameEntry.Script.Call("ShowTimelineTalk", talkId, position, time, right);

    public Node Instantiate(Template asset) => asset.Instantiate(Node);

    public void AddSoundPlayback(Playback playback) => m_TimelineSound.Add(playback);

    /// <summary>Stops every sound that a clip has started.</summary>
    public void ClearSoundPlayback()
    {
        foreach (var playback in m_TimelineSound)
            playback.Stop();
        m_TimelineSound.Clear();
    }

    protected override void OnDestroy() => ClearSoundPlayback();
}
