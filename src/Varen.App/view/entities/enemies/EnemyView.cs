/*
 * Shows an enemy's rig, head bar and sounds from its data. OnBind picks the skin, the first clip
 * and the drawing order; UpdateByData then places the node, advances the rig and refreshes bar and
 * material. The place comes from the enemy's own transform until TryBindBone succeeds, and from
 * then until OnUnbind it is left to a bone of the parent's rig.
 */
namespace VarenClient;

/// <summary>Draws an enemy, as its actions direct.</summary>
public sealed partial class EnemyView : ScriptedView<EnemyEntity>
{
    private const int OrdersPerBand = 100;

    private int m_OriginalSortingOrder;
    private Node? m_RotateTransform;
    private bool m_IsBindBone;

    public override void ChangeSkin(string skinName) => Puppet?.Skin = skinName;

    public override void RefreshBuffIcon(CAttribute cAttribute)
    {
        HeadBar?.SetBuffDirty(cAttribute);
        if (Data.Info.EnemyType == EnemyType.Boss)
            GameEntry.Fight.GameView?.RefreshBossBuff(Id, cAttribute);
    }

    /// <summary>Within its band of orders, an enemy is drawn in front of those that were there already.</summary>
    public override void RefreshSortingOrder()
    {
        // The rig's own order, saved in OnInit, serves as a band number here and not as a final
        // order.
        var band = Data.NeedSetSortingOrder ? Data.SortingOrder : m_OriginalSortingOrder;
        var enemies = GameEntry.Entity.GetGroup(nameof(EntityType.Enemy)).ShownCount;
        // The remainder keeps the order from spilling into the next band: with 107 enemies shown,
        // band 3 gives 7 + 300 = 307.
        Puppet?.Order = enemies % OrdersPerBand + band * OrdersPerBand;
    }

    protected override Puppet? FindPuppet() => Node.GetBeneath<Puppet>();

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        SoundSource = Node.GetBeneath<SoundSource>();
        (m_OriginalSortingOrder, m_BaseMaterial) = (Puppet?.Order ?? 0, Puppet?.Material);
    }

    protected override void OnBind()
    {
        // An empty name turns the whole node. If a name is not found the field is null, and Place
        // then sets no rotation.
        m_RotateTransform = Data.Info.RotateTransform.Length == 0 ? Node : Child(Data.Info.RotateTransform);
        HeadBar?.Init(BarStyle.Hostile, showBuff: true);
        RefreshBuffIcon(Data.Attribute);
        if (Puppet is null)
            return;

        if (Data.CurStageInfo.SkinName.Length > 0)
            ChangeSkin(Data.CurStageInfo.SkinName);
        if (Data.EnemyStatus == EnemyStatus.Wait)
            ShowWaiting();
        else
            JoinCurrentAction();
        RefreshSortingOrder();
        GameEntry.Event.Subscribe<FightEndEventArgs>(OnFightEnd);
        GameEntry.Event.Subscribe<FastForwardFinishArgs>(OnFastForwardFinish);
    }

    protected override void OnUnbind()
    {
        GameEntry.Event.Unsubscribe<FightEndEventArgs>(OnFightEnd);
        GameEntry.Event.Unsubscribe<FastForwardFinishArgs>(OnFastForwardFinish);
        ResetMaterial();
        // The anchor is released only if this bind took it; left set, it would tie the node to the
        // old parent's rig under its next enemy.
        if (m_IsBindBone && Node.Get<Anchor>() is { } anchor)
            (anchor.Puppet, anchor.Bone) = (null, "");
        m_IsBindBone = false;
    }

    protected override void UpdateByData(bool onShow, float elapseSeconds)
    {
        // Binding is tried again on each update, since the parent may get its view later than the
        // child. Until then the enemy stands at its own position.
        if (!m_IsBindBone && !TryBindBone())
            Place(onShow, elapseSeconds);
        Puppet?.Advance(elapseSeconds);
        UpdateHeadBar();
        if (Puppet is not { } puppet)
            return;

        // Repeated on each update of a freeze and not done once, so that a clip which an action
        // starts meanwhile is cleared as well. A waiting enemy keeps its clip.
        if (Data.EnemyStatus != EnemyStatus.Wait && Data.FreezeRemainTime > 0)
            puppet.Clear();
        UpdateMaterial(puppet, elapseSeconds);
    }

    private void ShowWaiting()
    {
        // The enemy needs at least one AI stage, or the index throws. A StartActionId of 0 means
        // that the stage names no start, and its first listed action is taken instead.
        var stage = Data.AiTypeInfo.AiStageList[0];
        var start = stage.StartActionId != 0 ? stage.StartActionId : stage.ActionList.FirstOrDefault();
        if (Data.Info.PartsOf(start).FirstOrDefault() is { } part)
            ChangeAnimation(part.AnimationName, loop: true);
    }

    private void JoinCurrentAction()
    {
        PlaySound(Data.Info.LiveSoundId);
        // Between actions there is no current part; the enemy then starts with its sound alone.
        if (Data.CurPartInfo is not { } part)
            return;

        ChangeAnimation(part.AnimationName, loop: true);
        foreach (var operation in part.ChildOperateList)
            this.OperateChild(operation.Type, operation.ChildName);
    }

    /// <summary>Leaves a sub-enemy's place to a bone of its parent, as soon as that has a view.</summary>
    private bool TryBindBone()
    {
        if (Data is not { IsSubEnemy: true, BindBone: { Length: > 0 } bone, ParentEnemy.EntityView: EnemyView parent })
            return false;

        // Set even when the anchor turns out to be missing. The error is then logged once and not
        // on each update, and the node stays where the lines below put it.
        m_IsBindBone = true;
        if (Node.Get<Anchor>() is { } anchor)
        {
            (anchor.Puppet, anchor.Bone) = (parent.Puppet, bone);
            // Place is skipped in this update, so the anchor must follow at once for the node to
            // be on the bone already.
            anchor.Follow();
        }
        else
        {
            Log.Error($"{Data.EnemyId} {Data.Info.EnemyName} 设置了绑定骨骼但不存在BoneFollower组件！");
            Node.Position = Data.Transform.Pos.Whole();
        }

        return true;
    }

    private void Place(bool onShow, float elapseSeconds)
    {
        var config = FightConfig;
        var shake = DamageShake(
            Data.DamageShakeTime,
            config.EnemyFlashShakeCount,
            config.EnemyFlashShakeDuration,
            config.EnemyFlashShakeRange
        );
        // The shake is sideways only and is added before smoothing, so it is part of the target
        // that the node moves towards.
        SmoothTransform(Data.Transform.Pos + new LVector2(shake, LFloat.zero), elapseSeconds, onShow);
        m_RotateTransform?.Rotation = Data.Transform.Deg.ToInt();
    }

    private void UpdateHeadBar()
    {
        if (HeadBar is not { } bar)
            return;

        var health = Data.Attribute;
        bar.SetVisible(!Data.IsBeIgnored() && health.CurHp > 0);
        // A prop in PvP has a separate health for each team, shown on two bars against the same
        // maximum and armor.
        if (Data.Info.EnemyType == EnemyType.PvpProp)
        {
            bar.SetBloodBar(health.MaxHp, Data.CurHpByTeamA, health.TotalArmor);
            bar.SetBloodBar2(health.MaxHp, Data.CurHpByTeamB, health.TotalArmor);
        }
        else
        {
            bar.SetBloodBar(health);
        }

        bar.UpdateBuff(Data);
    }

    private void OnFightEnd(FightEndEventArgs args)
    {
        if (SoundSource is null)
            Log.Error($"{Data.EnemyId} - {Data.Info.EnemyName}没有绑定ToneSoundSource");
        StopAllSound();
    }

    private void OnFastForwardFinish(FastForwardFinishArgs args) => StopAllLongSound(includeLoop: false);
}
