namespace VarenClient;

/// <summary>Something done to a child of an enemy's view as an action part starts.</summary>
public sealed class EnemyChildOperate
{
    public string ChildName = "";
    public BulletChildOperateType Type;
}
