/*
 * Looks the video up in the catalogue and plays it on a widget stretched over the screen, ending
 * the scene when the player calls back. An id that the catalogue lacks goes to EndAsUnknown
 * instead.
 */
namespace VarenClient.Game;

/// <summary>A video over the whole screen.</summary>
internal sealed class VideoScene(GameData data, int videoId) : CutScene(data)
{
    private const int Width = 960;
    private const int Height = 540;

    private readonly ImageBox m_Screen = new()
    {
        Stretch = Vector2.One,
        KeepShape = true,
        Color = Color.Black,
    };

    protected override void OnBegin()
    {
        if (!Tables.Catalogue.Videos.TryGetValue(videoId, out var video))
        {
            EndAsUnknown("videos", videoId);
            return;
        }
        Content.Add(m_Screen);
        GameEntry.Video.PlayVideo(m_Screen, video.Folder, video.Name, video.Online, Width, Height, _ => End(), null);
    }

    protected override void OnDispose()
    {
        // Stops the player only while it still plays on this screen, so that a video begun
        // elsewhere goes on.
        if (GameEntry.Video.PlayingLoader == m_Screen)
            GameEntry.Video.StopVideo(m_Screen);
        base.OnDispose();
    }
}
