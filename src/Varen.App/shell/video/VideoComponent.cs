/*
 * Gives an image box a texture from the base class's Begin, then plays into it from a packed asset
 * or an online video. An online video plays at once when its file is already kept in the data
 * folder; otherwise a download starts, and playing waits for its success event. The field
 * m_Download ties those events to the current video: Clear forgets it whenever the video stops, so
 * news of an earlier download starts nothing and fails nothing.
 */
namespace VarenClient;

/// <summary>Plays MP4 videos in an image box: packed ones, and online ones that are downloaded on first use.</summary>
public sealed class VideoComponent : VideoComponentBase<ImageBox>
{
    private Download? m_Download;

    /// <param name="loopPointCallback">Called at the end, and also when the video cannot be had or played.</param>
    public void PlayVideo(
        ImageBox holder,
        string folder,
        string videoName,
        bool online,
        int width,
        int height,
        Action<VideoPlayer>? loopPointCallback = null,
        Action<VideoPlayer>? prepareCallback = null
    )
    {
        // This only warns: Begin then stops the video that was playing, and the new one takes its
        // place.
        if (PlayingLoader is { } playing)
            Log.Warning($"当前已有视频在播放中，请检查:{playing.Name}");

        holder.Texture = new UiTexture(Begin(holder, width, height));
        // The callbacks are set after Begin, because stopping the earlier video there wipes both
        // of them.
        EndCallback = () => loopPointCallback?.Invoke(Player);
        StartCallback = () => prepareCallback?.Invoke(Player);
        if (online)
            PlayOnline(folder, videoName);
        else
            PlayAsset(AssetUtility.GetVideo(folder, videoName));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        GameEntry.Event.Subscribe<DownloadSucceededEvent>(OnDownloadSucceeded);
        GameEntry.Event.Subscribe<DownloadFailedEvent>(OnDownloadFailed);
    }

    protected override void OnDestroy()
    {
        GameEntry.Event.Unsubscribe<DownloadSucceededEvent>(OnDownloadSucceeded);
        GameEntry.Event.Unsubscribe<DownloadFailedEvent>(OnDownloadFailed);
        base.OnDestroy();
    }

    protected override void Clear(ImageBox holder) => (holder.Texture, m_Download) = (null, null);

    // A download is kept for good, so a proxy's error page must not pass for the video.
    private static string? ProblemOfDownload(Stream draft)
    {
        // An MP4 opens with a four-byte box size and then the letters ftyp, so bytes 4 to 7
        // decide. A draft shorter than eight bytes does not throw; its unread bytes stay zero and
        // the match fails.
        Span<byte> head = stackalloc byte[8];
        draft.ReadAtLeast(head, head.Length, throwOnEndOfStream: false);
        return head.EndsWith("ftyp"u8) ? null : "it is no MP4 file";
    }

    private void PlayAsset(string asset)
    {
        if (GameEntry.Resource.Locate(asset) is { } path)
            PlayFile(path);
        else
            FailForLackOf(asset);
    }

    private void PlayOnline(string folder, string videoName)
    {
        var relativePath = AssetUtility.GetOnlineVideoPath(folder, videoName);
        // Checked before the path is joined to the data folder. A rejected name ends like a
        // missing file, one frame later, so the callback does not run inside PlayVideo.
        if (!RelativePath.IsSafe(relativePath))
        {
            FailForLackOf(relativePath);
            return;
        }

        var address = AssetUtility.GetOnlineVideo(folder, videoName);
        var kept = Path.Join(GameEntry.Base.Options.DataFolder, relativePath);
        // In the editor's resource mode the address is looked up as an asset, and nothing is
        // downloaded.
        if (GameEntry.Base.EditorResourceMode)
            PlayAsset(address);
        else if (File.Exists(kept))
            PlayFile(kept);
        else
            m_Download = GameEntry.Download.Add(new Download(address, kept) { Check = ProblemOfDownload });
    }

    private void OnDownloadSucceeded(DownloadSucceededEvent news)
    {
        if (news.Download == m_Download)
            PlayFile(news.Download.Path);
    }

    private void OnDownloadFailed(DownloadFailedEvent news)
    {
        if (news.Download == m_Download)
            Fail($"{news.Download.Path}: cannot be downloaded: {news.ErrorMessage}");
    }
}
