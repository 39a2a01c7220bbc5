namespace VarenClient;

/// <summary>A terrain piece in a level's sequence, with the enemies and props placed on it.</summary>
public sealed class LevelTerrInfo
{
    public int TerrId;
    public bool RepeatStart; // a repeat section starts with this piece
    public bool RepeatEnd; // a repeat section ends with this piece
    public RepeatEndType RepeatEndType;
    public int RepeatEndParameter; // a count or a time, as the end type needs
    public bool RepeatEndLevelEnd; // the level ends when the section does
    public LFloat EndLevelPropPos; // x of the prop that ends it
    public List<LevelEnemyInfo> EnemyList = [];
    public List<LevelPropInfo> PropList = [];
}
