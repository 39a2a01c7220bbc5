namespace VarenClient;

/// <summary>The colours of marbles. A path uses the first few.</summary>
public enum MarbleBallColor
{
    None = 0,
    Red = 1,
    Green = 2,
    Blue = 3,
    Yellow = 4,
    Purple = 5,
    Gray = 6,
    EnumCount = 7,
}
