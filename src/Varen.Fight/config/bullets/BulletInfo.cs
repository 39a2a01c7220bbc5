namespace VarenClient;

/// <summary>What one shot releases: a set of boxes, each of which releases bullets of its own.</summary>
public sealed class BulletInfo : BaseInfo
{
    public int BulletId;
    public string BulletName = "";
    public List<BulletBoxInfo> BoxInfoList = [];
    public int RandomBoxCount; // above 0, only that many boxes are used, at random

    public override int GetId() => BulletId;
}
