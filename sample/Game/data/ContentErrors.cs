namespace VarenClient.Game;

/// <summary>Tells what bad content or a bad file throws from a fault of the program.</summary>
internal static class ContentErrors
{
    /// <param name="onFailed">Gets a one-line message that a player can be shown.</param>
    public static bool Try(Action action, Action<string> onFailed)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception error) when (error is DataFileException or PlatformException or FightException)
        {
            onFailed(error.Message);
            return false;
        }
    }
}
