namespace VarenClient;

/// <summary>Plays one video at a time into a texture that an element of the UI shows.</summary>
public abstract class VideoComponentBase<THolder> : FrameworkComponent
    where THolder : Widget
{
    private Texture? m_Target;

    public VideoPlayer Player { get; } = new() { SoundCategory = ToneCategory.UiAndTimeline };

    /// <summary>The element that shows the current video. Null when nothing plays.</summary>
    public THolder? PlayingLoader { get; private set; }

    protected Action? StartCallback { get; set; }
    protected Action? EndCallback { get; set; }

    public void StopVideo(THolder holder)
    {
        if (holder == PlayingLoader)
            Stop();
        else
            Log.Warning("要停止的视频loader和正在播放的不一致！");
    }

    protected override void OnCreate()
    {
        Node.Add(Player);
        Player.Started += () => StartCallback?.Invoke();
        Player.Ended += () => EndCallback?.Invoke();
        Player.Failed += Fail;
    }

    protected override void OnUpdate(float seconds)
    {
        if (PlayingLoader is { IsDisposed: true })
            Stop();
    }

    protected override void OnDestroy() => Stop();

    /// <summary>Takes the picture out of the element.</summary>
    protected abstract void Clear(THolder holder);

    /// <summary>Stops what plays, and gives the empty texture for the holder to show.</summary>
    protected Texture Begin(THolder holder, int width, int height)
    {
        Stop();
        PlayingLoader = holder;
        return m_Target = new Texture(
            Math.Clamp(width, 1, Texture.LargestSide),
            Math.Clamp(height, 1, Texture.LargestSide)
        );
    }

    protected void PlayFile(string path, bool loop = false) => Player.Play(path, m_Target!, loop);

    protected void FailForLackOf(string asset)
    {
        var target = m_Target;
        Engine.NextFrame(() =>
        {
            if (m_Target == target)
                Fail($"{ContentLayout.ToFile(asset)}: no such file");
        });
    }

    /// <summary>The caller goes on as if the video had ended, and may start another from its callback.</summary>
    protected void Fail(string message)
    {
        var target = m_Target;
        Log.Error($"video error receive:{message}");
        EndCallback?.Invoke();
        if (m_Target == target)
            Stop();
    }

    private void Stop()
    {
        if (PlayingLoader is not { } holder)
            return;
        Player.Stop();
        Clear(holder);
        m_Target?.Dispose();
        (PlayingLoader, m_Target, StartCallback, EndCallback) = (null, null, null, null);
    }
}
