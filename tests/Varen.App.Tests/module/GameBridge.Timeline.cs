/*
 * Logs the timeline's calls as text.
 */
namespace VarenClient.Game;

public sealed partial class GameBridge
{
    public static void PlayBubble(int id) => Log.Info($"bubble {id}");

    /// <summary>
    /// The invariant culture writes 0.5 with a point on any machine.
    /// </summary>
    public static void ShowTimelineTalk(int id, Vector2 position, float time, bool right) =>
        Log.Info(FormattableString.Invariant($"talk {id} at {position.X} for {time}, {right}"));

    public static void ShowCustomStory(int id, Action closed)
    {
        Log.Info($"custom story {id}");
        // The story closes a frame later, not within the call.
        GameEntry.Engine.NextFrame(closed);
    }
}
