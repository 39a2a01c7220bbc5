namespace VarenClient;

/// <summary>How the menus show a player. The fight only counts these.</summary>
public sealed class FightBriefPlayer
{
    public int Level;
    public string? RoleName;
    public int AvatarId;
    public int AvatarFrame;
}
