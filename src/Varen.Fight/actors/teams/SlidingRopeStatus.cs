namespace VarenClient;

/// <summary>Whether every hero hangs on a sliding rope.</summary>
public enum SlidingRopeStatus
{
    None = 0,
    Sliding = 1,
}
