/*
 * Keeps track of which path a bullet flies and how far along it is. TakeOff, StartNextPath and
 * DoDie all go through StartPath, which sets PathInfo first because the steps after it read it.
 * Fly advances m_CurDuration in milliseconds, and CheckPathEnd uses the properties here to choose
 * between the next path and the end.
 */
namespace VarenClient;

public sealed partial class BulletEntity
{
    public BulletPathInfo PathInfo = null!;
    public int CurPathIndex;

    /// <summary>Where the path began; from the owner when the path follows the owner.</summary>
    public LVector2 PathStartPosition;

    /// <summary>The duration of a path, or of its homing, that never runs out.</summary>
    private const int Endless = -1;

    private int m_CurDuration;
    private int m_FlyDuration;

    private bool IsOnDestroyPath => IsDead && PathInfo == Info.DestroyPath;

    /// <summary>
    /// The destroy path leaves CurPathIndex as it was, so without the first test a bullet that died
    /// early would go on to its remaining paths.
    /// </summary>
    private bool HasNextPath => !IsOnDestroyPath && CurPathIndex + 1 < Info.PathInfoList.Count;

    private bool HasPathRunOut => m_FlyDuration != Endless && m_CurDuration >= m_FlyDuration;

    private LVector2 OriginOf(BulletPathInfo path) => path.FollowBelong ? BelongEntity.Transform.Pos : LVector2.zero;

    private void StartNextPath() => StartPath(Info.PathInfoList[++CurPathIndex]);

    private void StartPath(BulletPathInfo path)
    {
        PathInfo = path;
        ResetProgress();
        BoundingBox.NoNeed = IsOnDestroyPath || path.NoNeedCheck;
        // If this kills the bullet, its destroy path starts inside this call. The steps below
        // therefore read PathInfo, which is then the destroy path, and not the argument.
        if (path.HitSelf)
            HitSelf();
        StartMotion();
        if (PathInfo.ScaleChange)
            m_PathStartScale = PrefabScale;
        if ((CurPathIndex > 0 || IsOnDestroyPath) && EntityView is { } view)
            ShowPathChange(view);
    }

    private void ResetProgress()
    {
        // With the bullet at x = 12 and a followed owner at 10 this is 2; when the owner moves to
        // 15, Fly puts the bullet at 17.
        PathStartPosition = Transform.Pos - OriginOf(PathInfo);
        m_FlyPosition = LVector2.zero;
        m_CurDuration = m_PierceResetCur = m_TrackEntityId = 0;
        m_CreateBulletCount = m_CreateBulletGapTime = 0;
        m_TouchWater = OnLand = false;
        m_FlyDuration = PathInfo.FlyDuration;
        // Endless must stay -1, as any addition would make it a finite time. Otherwise 500 with
        // 100 more per index gives 700 at index 2.
        if (m_FlyDuration != Endless)
            m_FlyDuration = unchecked(m_FlyDuration + PathInfo.ComboAddDuration * ComboIndex);
    }

    private void ShowPathChange(IEntityView view)
    {
        if (PathInfo.NeedChangeAnim)
            view.ChangeAnimation(PathInfo.ChangeAnimName, true);
        foreach (var operate in PathInfo.ChildOperateList)
            view.OperateChild(operate.Type, operate.ChildName);
    }
}
