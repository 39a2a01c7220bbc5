namespace VarenClient;

/// <summary>How a fight has been decided.</summary>
public enum SettleResult
{
    NoSettle = -1,
    Draw = 0,
    TeamAVictory = 1,
    TeamBVictory = 2,
}
