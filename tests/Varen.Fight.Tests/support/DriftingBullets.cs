namespace VarenClient.Tests;

/// <summary>The plainest bullet record, for tests that are not about bullets.</summary>
public static class DriftingBullets
{
    /// <summary>A small bullet that keeps its speed for two seconds.</summary>
    /// <returns>Its id.</returns>
    public static int AddDrifter(this FightBuilder builder, int id, LVector2 speed)
    {
        var path = new BulletPathInfo { FlyDuration = 2000, FlySpeed = speed };
        var box = new BulletBoxInfo
        {
            BoundingHalfSize = new LVector2(10, 10),
            BoxFollowBelong = false,
            PathInfoList = [path],
        };
        return builder.Add(new BulletInfo { BulletId = id, BoxInfoList = [box] }).BulletId;
    }
}
