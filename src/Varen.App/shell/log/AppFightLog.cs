namespace VarenClient;

/// <summary>Sends the fight's errors to the app's log.</summary>
internal sealed class AppFightLog : IFightLog
{
    public void Error(string message) => Log.Error(message);

    public void Fatal(string message) => throw new FightException(message);
}
