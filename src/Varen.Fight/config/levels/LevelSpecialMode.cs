namespace VarenClient;

/// <summary>The rules that a level is played by.</summary>
public enum LevelSpecialMode
{
    None = 0,
    Glide = 1,
    Pvp = 2,
    Marble = 3,
    Camel = 4,
    AirBattle = 5,
}
