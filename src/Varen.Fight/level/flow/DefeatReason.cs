namespace VarenClient;

/// <summary>Which defeat test ended a fight, kept so that the player can be told; it is not fight state.</summary>
public enum DefeatReason
{
    None,
    TickLimit,
    MarbleLost,
    TeamDown,
    TimerRanOut,
}
