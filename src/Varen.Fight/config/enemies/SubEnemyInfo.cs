namespace VarenClient;

/// <summary>An enemy that is created together with its parent.</summary>
public sealed class SubEnemyInfo
{
    public int EnemyId;
    public int AiTypeId;
    public SubEnemyType Type;
    public LVector2 SkewPos; // offset from the parent
    public bool Follow = true;
    public string BindBone = ""; // the bone of the parent's view that carries it
}
