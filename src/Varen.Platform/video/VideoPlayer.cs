namespace VarenClient.Platform;

/// <summary>Plays an MP4 file in real time: its pictures into a texture, its sound into the mix.</summary>
public sealed class VideoPlayer : Behaviour
{
    private const int FrameRate = 30;
    private const int FramesAhead = 6;

    private Showing? m_Showing;

    /// <summary>The first picture is in the texture, and it has begun to play.</summary>
    public event Action? Started;

    /// <summary>The last picture has had its time. It stays in the texture.</summary>
    public event Action? Ended;

    /// <summary>It has stopped, with a one-line message.</summary>
    public event Action<string>? Failed;

    public string SoundCategory { get; init; } = "";

    /// <summary>Plays from the start, stretched to the texture. Every event comes on a later frame.</summary>
    /// <param name="loop">It starts over without end, and <see cref="Ended"/> is never raised.</param>
    public void Play(string path, Texture target, bool loop = false)
    {
        Stop();
        var file = new VideoFile(path, loop);
        var output = FormattableString.Invariant(
            $"-map 0:v:0 -vf fps={FrameRate},scale={target.Width}:{target.Height} -pix_fmt rgba -f rawvideo"
        );
        var pictures = new DecodedTrack(file, output, target.Pixels.Length, FramesAhead);
        m_Showing = new Showing(path, target, pictures, new Soundtrack(file));
    }

    public void Stop()
    {
        m_Showing?.Pictures.Dispose();
        m_Showing?.Playback.Stop();
        m_Showing?.Sound.Dispose();
        m_Showing = null;
    }

    protected internal override void OnUpdate(float seconds)
    {
        if (m_Showing is not { } showing)
            return;
        if (showing.FramesShown > 0)
            showing.Time += Engine.Clock.UnscaledDelta;
        if (showing.FramesShown > showing.Time * FrameRate)
            return;

        if (showing.Pictures.IsOver)
            Finish(showing);
        else if (showing.FramesShown > 0)
            ShowDueFrame(showing);
        else if (showing.Pictures.HasPiece && showing.Sound.IsReady)
            Begin(showing);
    }

    protected override void OnDestroy() => Stop();

    private static void ShowDueFrame(Showing showing)
    {
        var due = ArraySegment<byte>.Empty;
        for (; showing.FramesShown <= showing.Time * FrameRate && showing.Pictures.HasPiece; showing.FramesShown++)
            due = showing.Pictures.Take();
        if (!showing.Target.IsDisposed && due.Count == showing.Target.Pixels.Length)
            showing.Target.Write(due);
    }

    private void Begin(Showing showing)
    {
        ShowDueFrame(showing);
        showing.Playback = Engine.Find<Mixer>()?.Play(showing.Sound, SoundCategory) ?? Playback.None;
        Started?.Invoke();
    }

    private void Finish(Showing showing)
    {
        Stop();
        if (showing.Pictures.Problem is { } problem)
            Failed?.Invoke($"{showing.Path}: {problem}");
        else
            Ended?.Invoke();
    }

    private sealed record Showing(string Path, Texture Target, DecodedTrack Pictures, Soundtrack Sound)
    {
        public Playback Playback { get; set; }
        public double Time { get; set; }
        public int FramesShown { get; set; }
    }
}
