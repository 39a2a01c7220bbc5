/*
 * Logs the video's id and calls closed before it returns.
 */
namespace VarenClient.Game;

public sealed partial class GameBridge
{
    public static void PlayFullScreenVideo(int id, Action closed)
    {
        Log.Info($"video {id}");
        closed();
    }
}
