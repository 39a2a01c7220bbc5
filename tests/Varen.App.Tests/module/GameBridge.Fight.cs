/*
 * Logs the fight's calls, and looks assist heroes up in the fight config of the content folder.
 */
namespace VarenClient.Game;

public sealed partial class GameBridge
{
    /// <summary>
    /// The config is read anew on each call.
    /// </summary>
    public static FightHeroData? GetAssistHero(int assistId) =>
        new ContentFolder(GameEntry.Base.Options.ContentFolder)
            .ReadFightServerConfig()
            .AssistHeroDic.GetValueOrDefault(assistId);

    public static void SyncGetMissFightFrames(int startTick) => Log.Info($"sync missed {startTick}");

    public static void SyncSendLoadingProgress(int progress) => Log.Info($"sync loaded {progress}");

    public static void SyncUploadFightInput(PlayerInput input) => Log.Info($"sync input {input.Up}");

    public static void CloseSyncConnect()
    {
        // The wording is chosen first, while the fight that ShutdownFight ends can still be seen.
        Log.Info(GameEntry.Fight.IsInFight() ? "sync lost" : "sync closed");
        GameEntry.Fight.ShutdownFight();
    }
}
