namespace VarenClient;

/// <summary>Bridges the time step, in seconds, and the timers that count whole milliseconds.</summary>
public static class TimeStep
{
    public static int Milliseconds(this LFloat seconds) => (seconds * 1000).ToInt();
}
