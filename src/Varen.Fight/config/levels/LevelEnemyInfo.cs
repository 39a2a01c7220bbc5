namespace VarenClient;

/// <summary>An enemy placed on a terrain piece.</summary>
public sealed class LevelEnemyInfo
{
    public int EnemyId;
    public LVector2 BornPosition;
    public bool BornWhenRepeat; // born in every later repetition too
    public int BornAfterRepeatTime = 1; // the repetition in which it is born, counted from 1
    public bool IgnoreRepeatEndCount; // left out of the count that ends a repeat section
    public LFloat SkewBornX; // added to the x at which it is born
    public int AiTypeId;
    public int CustomAttributeId; // unless 0, replaces the enemy's own AttributeId
    public bool SetSortingOrder;
    public int SortingOrder;
}
