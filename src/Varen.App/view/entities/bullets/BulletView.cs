/*
 * Dresses a node for one bullet in OnBind, follows the bullet's data in UpdateByData, and undoes
 * in OnUnbind what would carry over to the next bind. The path steers sounds and the land and air
 * children: EnterPath runs whenever PathInfo differs from the cached one, and as unbinding clears
 * the cache, the first update enters the first path too.
 */
namespace VarenClient;

/// <summary>Draws a bullet: a projectile, a laser or an effect that fills the screen.</summary>
public sealed partial class BulletView : ScriptedView<BulletEntity>
{
    private BuffViewHelper? m_BuffViewHelper;
    private BulletPathInfo? m_CachePathInfo;
    private Node? m_LandChild;
    private Node? m_AirChild;
    private bool m_IsMirrored;

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_BuffViewHelper = Node.Get<BuffViewHelper>();
        SoundSource = Node.GetBeneath<SoundSource>(includeInactive: true);
        Puppet?.DefaultFade = 0;
    }

    protected override void OnBind()
    {
        // Everything is switched on before ChildOperateList is applied below, so that children
        // which an earlier bind switched off do not stay off.
        Node.ActivateAll();
        (Node.Rotation, Node.Scale) = (0, Data.PrefabScale.ToVector2());
        Node.Get<SortingGroup>()?.Order = Data.Info.SortingGroupOrder;
        HeadBar?.Init(Data.EntityTeam == EntityTeam.A ? BarStyle.Own : BarStyle.Hostile, showBuff: false);
        if (Data.BelongBuff is { } buff)
            m_BuffViewHelper?.InitHelper(buff);

        SetAnimatorSpeed(Data.Info);
        foreach (var operation in Data.PathInfo.ChildOperateList)
            this.OperateChild(operation.Type, operation.ChildName);
        m_IsMirrored = Data.NeedReverse;
        if (m_IsMirrored)
            MirrorStretchedParticles();
        StartAnimation();
    }

    protected override void OnUnbind()
    {
        Node.GetBeneath<Trail>(includeInactive: true)?.Clear();
        // Mirroring a second time turns the particles back. The remembered flag is used, not
        // NeedReverse, so this happens exactly when OnBind mirrored them, and it must come before
        // the flag is cleared.
        if (m_IsMirrored)
            MirrorStretchedParticles();
        m_BuffViewHelper?.OnHide();
        (m_IsMirrored, m_CachePathInfo, m_LandChild, m_AirChild) = (false, null, null, null);
    }

    protected override void UpdateByData(bool onShow, float elapseSeconds)
    {
        if (Data.PathInfo != m_CachePathInfo)
            EnterPath(Data.PathInfo);
        m_LandChild?.Active = Data.OnLand;
        m_AirChild?.Active = !Data.OnLand;

        Place(onShow, elapseSeconds);
        Puppet?.Advance(elapseSeconds);
        HeadBar?.SetVisible(Data.BulletType is BulletType.Shield or BulletType.WeakPoint);
        HeadBar?.SetBloodBar(Data.ShieldMaxHp, Data.ShieldCurHp, LFloat.zero);
        m_BuffViewHelper?.Refresh();
    }

    // Handed the record, not its number: the walk's one copy for any reference is precompiled, one for a float is not.
    private void SetAnimatorSpeed(BulletBoxInfo info)
    {
        Node.ForEach<Animator, BulletBoxInfo>(
            info,
            static (animator, info) => animator.Speed = info.AnimatorSpeed.ToInt()
        );
        Node.ForEach<Emitter, BulletBoxInfo>(
            info,
            static (emitter, info) => emitter.Speed = info.AnimatorSpeed.ToInt()
        );
    }

    private void StartAnimation()
    {
        if (Puppet is not { } puppet)
            return;

        // Resting first means that a path without a clip of its own shows the rest pose and not
        // the last clip of an earlier bind.
        puppet.Rest();
        var path = Data.PathInfo;
        if (path.NeedChangeAnim && !puppet.Play(path.ChangeAnimName, loop: true))
            Log.Error($"查找子弹动画失败 子弹id:{Data.BulletId} 动画名:{path.ChangeAnimName}");
    }

    private void EnterPath(BulletPathInfo path)
    {
        m_CachePathInfo = path;
        // A bullet without a sound source speaks through its owner's view; with no owner either,
        // the path's sound is dropped.
        var speaker = SoundSource is not null ? this : Data.BelongEntity?.EntityView;
        if (path.PathSoundId != 0)
            speaker?.PlaySound(Data.GetSoundId(path.PathSoundId));

        // A path that handles land but names a child that is not found keeps the previous path's
        // child. One that does not handle land lets go of both, and they stay as they last were.
        m_LandChild = path.IsHandleLand ? Child(path.LandChildName) ?? m_LandChild : null;
        m_AirChild = path.IsHandleLand ? Child(path.AirChildName) ?? m_AirChild : null;
    }
}
