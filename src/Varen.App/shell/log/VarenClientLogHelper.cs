/*
 * Passes a message to the engine's log by its level; Debug shares the Info call and differs only
 * in its colour tag.
 */
namespace VarenClient;

/// <summary>Hands each level of the app's log to the engine's.</summary>
public static class VarenClientLogHelper
{
    public static void Log(LogLevel level, string message)
    {
        switch (level)
        {
            case LogLevel.Debug:
                GameEntry.Components.Log.Info($"<color=#333333>{message}</color>");
                break;
            case LogLevel.Info:
                GameEntry.Components.Log.Info(message);
                break;
            case LogLevel.Warning:
                GameEntry.Components.Log.Warning(message);
                break;
            case LogLevel.Error:
                GameEntry.Components.Log.Error(message);
                break;
            // Fatal lands here, as does a number outside the enum: nothing is logged, and the
            // exception carries the message.
            default:
                throw new PlatformException(message);
        }
    }
}
