/*
 * Holds the life cycle and the position of a bullet box. DoStart ties it to its owner, fixes its
 * offset from the anchor and makes the first release check; DoUpdate repeats that check with the
 * time passed. The box usually ends itself from within that check, once its loops are done or its
 * owner is dead, and DoDestroy undoes the ties that DoStart made.
 */
namespace VarenClient;

/// <summary>An unseen emitter: after a delay it releases a combo of bullets, repeats that for its loops, and goes.</summary>
public sealed partial class BulletBoxEntity : BaseBulletEntity
{
    /// <summary>The bullet that made this box, for it to ride with.</summary>
    public BaseEntity? FollowBullet;

    /// <summary>Unless 0, replaces the record's release sound.</summary>
    public int CustomSoundId;

    private int m_ActiveDelay;
    private int m_TargetActiveDelay;
    private int m_ComboGapTime;
    private int m_ComboCount;
    private int m_LoopCount;
    private LVector2 m_BulletBoxSkew;
    private LVector2 m_CustomSkewPos;

    /// <summary>
    /// Null when the box should ride a bullet but was given none; MoveToAnchor then leaves the
    /// position alone.
    /// </summary>
    private BaseEntity? Anchor => Info.BoxFollowCreateBullet ? FollowBullet : BelongEntity;

    /// <summary>
    /// When false, the position set in DoStart stays for good.
    /// </summary>
    private bool FollowsAnchor => Info.BoxFollowCreateBullet || (Info.BoxFollowBelong && !BelongEntity.IsDestroyed);

    public override void DoAwake() => EntityType = EntityType.BulletBox;

    public override void DoStart()
    {
        // Paired with RemoveEntityRef in DoDestroy, where the IsDestroyed check keeps a second
        // call from releasing it twice.
        World.GameStateService.AddEntityRef(BelongEntity);
        base.DoStart();
        BeginLoop(Info.ActiveDelay);
        m_BulletBoxSkew = MirroredIf(CheckReverse(), Info.BulletBoxSkew);
        // Measured before MoveToAnchor overwrites the position. Created at x 5 with the anchor at
        // 3 and a skew of 1, it keeps 2 and moves to 3 + 1 + 2 = 6.
        if (Anchor is { } anchor)
            m_CustomSkewPos = Transform.Pos - anchor.Transform.Pos;
        MoveToAnchor();
        // Registered before the first release check, since that check may already destroy the box
        // and remove this reference.
        BelongEntity.GetSkiller()?.AddBulletBoxRef(BelongSkillId, BelongSkillPartId, EntityId);
        CheckRelease(LFloat.zero);
        if (GetSoundId(Info.LiveSoundId) is not 0 and var liveSound)
            BelongEntity.EntityView?.PlaySound(liveSound);
    }

    public override void DoUpdate(LFloat deltaTime)
    {
        base.DoUpdate(deltaTime);
        CheckRelease(deltaTime);
    }

    public override void DoDestroy()
    {
        if (IsDestroyed)
            return;
        base.DoDestroy();
        if (GetSoundId(Info.LiveSoundId) is not 0 and var liveSound)
            BelongEntity.EntityView?.StopSound(liveSound);
        BelongEntity.GetSkiller()?.RemoveBulletBoxRef(BelongSkillId, BelongSkillPartId, EntityId);
        World.GameStateService.RemoveEntityRef(BelongEntity);
    }

    /// <summary>Its skill part is clearing its boxes.</summary>
    public void DestroyByBelong()
    {
        // A box marked NotDestroy outlasts this as well as its owner's death, and goes when its
        // loops are done.
        if (!Info.NotDestroy)
            DoDestroy();
    }

    public string GetPrefabName() => SuitWearer?.GetSuitReplacePrefab(Info.PrefabName) ?? Info.PrefabName;

    protected override void Describe(StateWriter state)
    {
        state.Add(BeIgnoreFromSkill);
        state.Add(BelongSkillId);
        state.Add(BelongSkillPartId);
        state.Add(BulletId);
        state.Add(CustomSoundId);
        DescribeStatus(state);
        state.Add(m_ActiveDelay);
        state.Add(m_ComboCount);
        state.Add(m_ComboGapTime);
        state.Add(m_CustomSkewPos);
        state.Add(m_LoopCount);
        state.Add(m_TargetActiveDelay);
        state.Add(BulletType);
        state.Add(EntityType);
        state.Nested(Transform);
    }

    private void MoveToAnchor()
    {
        if (Anchor is { } anchor)
            Transform.Pos = anchor.Transform.Pos + m_BulletBoxSkew + m_CustomSkewPos;
    }
}
