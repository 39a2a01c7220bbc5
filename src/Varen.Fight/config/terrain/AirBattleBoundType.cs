namespace VarenClient;

/// <summary>Which way a collider bounds the planes of an air battle.</summary>
public enum AirBattleBoundType
{
    None = 0,
    TopBound = 1,
    BotBound = 2,
}
