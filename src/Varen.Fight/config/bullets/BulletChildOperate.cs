namespace VarenClient;

/// <summary>Something done to a child of a bullet's view as a path starts.</summary>
public sealed class BulletChildOperate
{
    public string ChildName = "";
    public BulletChildOperateType Type;
}
