namespace VarenClient.Game;

/// <summary>The test assembly doubles as a script module. Its copy shares no state with the tests, so it speaks through the log.</summary>
public sealed partial class GameBridge : BridgeBase
{
    public static string ModuleFile => typeof(GameBridge).Assembly.Location;

    public static string Join(string first) => first;

    public static string Join(string first, int second) => $"{first}+{second}";

    public static void Throw() => throw new FormatException("from the module");

    public static void Complain() => Log.Error("trouble");

    public void Start()
    {
        if (GameEntry.Setting.GetBool("FailToStart"))
            throw new InvalidOperationException("cannot start");
        Log.Info("start");
    }

    public void Update(float seconds, float realSeconds) =>
        Log.Info(FormattableString.Invariant($"update {seconds} {realSeconds}"));

    public void Shutdown() => Log.Info("shutdown");
}

public abstract class BridgeBase
{
    public static bool Inherited() => true;
}
