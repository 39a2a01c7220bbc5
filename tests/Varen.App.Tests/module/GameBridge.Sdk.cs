/*
 * Logs calls and keeps the number of open windows in a setting.
 */
namespace VarenClient.Game;

public sealed partial class GameBridge
{
    public static void RequestGroupList() => Log.Info("groups");

    public static void OnLogout() => Log.Info("logout");

    public static bool CloseTopUI()
    {
        // From 1, the first call returns true and the next false.
        var open = GameEntry.Setting.GetInt("OpenWindows");
        GameEntry.Setting.Set("OpenWindows", open - 1);
        return open > 0;
    }
}
