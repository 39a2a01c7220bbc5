namespace VarenClient;

/// <summary>The side on which the portrait of a fight show's line stands.</summary>
public enum FightShowType
{
    Left = 0,
    Right = 1,
}
