namespace VarenClient.Game;

// The host's messages. The sample has no accounts, no groups of players and nothing for sale.
public sealed partial class GameBridge
{
    /// <summary>The back key. When there is nothing to go back from, the host ends the run.</summary>
    public static bool CloseTopUI() => Game?.GoBack() ?? false;

    public static void ShowAccountLayer() => Game?.Tell("noAccount");

    public static void OnLogout()
    {
        (GameEntry.ServerData.Account, GameEntry.ServerData.Token) = ("", "");
        Game?.ShowTitle();
        Game?.Tell("loggedOut");
    }

    public static void RequestGroupList() => Log.Info("Signed in. The sample has no groups to choose from.");

    public static string[] GetProductIds() => [];

    public static void OnProductInfo(string json) =>
        Log.Info("The sample sells nothing, and ignores the store's products.");
}
