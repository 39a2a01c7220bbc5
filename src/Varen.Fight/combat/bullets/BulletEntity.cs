namespace VarenClient;

/// <summary>A projectile, beam, shield, weak point or magnet. It flies its paths and turns hits into skill results.</summary>
public sealed partial class BulletEntity : BaseBulletEntity
{
    /// <summary>The prefab names of bullets that are not shown.</summary>
    public const string BULLET_EMPTY = "bullet_empty";
    public const string BULLET_EMPTY2 = "bullet_empty2";

    public readonly CBoundingBox BoundingBox = new();

    /// <summary>Its place in its box's combo, from 0.</summary>
    public int ComboIndex;
    public SkillInfo? BelongSkillInfo;
    public SkillPartInfo? BelongPartInfo;
    public LVector2 PrefabScale;

    /// <summary>Where it started; from its owner when its first path follows the owner.</summary>
    public LVector2 CreatePosition;

    /// <summary>The autopilot evades it.</summary>
    public bool AutoFightDanger;

    /// <summary>It is mirrored, because its team attacked to the left when it started.</summary>
    public bool NeedReverse;

    /// <summary>It comes from an enemy, so it is shown facing left.</summary>
    public bool RightSide => BelongEntity.EntityType == EntityType.Enemy;

    public override void DoAwake()
    {
        EntityType = EntityType.Bullet;
        HasView = true;
    }

    public override void DoStart()
    {
        World.GameStateService.AddEntityRef(BelongEntity);
        if (Info.PathInfoList.Count == 0)
        {
            DebugService.LogError("Bullet {0} has a box with an empty PathInfoList", BulletId);
            DestroyUnseen();
            return;
        }
        FindSkillPart();
        NeedReverse = CheckReverse();
        InitSpecial();

        // A new shield sets off skills, and those may have cleared every bullet.
        if (IsDead)
        {
            DestroyUnseen();
            return;
        }
        InitBoundingBox();
        InitAutoFightDanger();
        InitView();
        base.DoStart();
        TakeOff();
    }

    /// <summary>Only shields and weak points are targets.</summary>
    public override bool IsBeIgnored() => BulletType is not (BulletType.Shield or BulletType.WeakPoint);

    public override void DoDie()
    {
        if (IsDead || IsDestroyed)
            return;
        IsDead = true;
        if (BulletType == BulletType.Shield)
            AnnounceShieldDeath();
        if (Info.ShowDestroyPath)
            StartPath(Info.DestroyPath);
        else
            DoDestroy();
    }

    public override void DoDestroy()
    {
        if (BulletType == BulletType.WeakPoint)
            BelongEntity.WeakPointHp = ShieldCurHp;
        if (IsDestroyed)
            return;
        base.DoDestroy();
        World.GameStateService.RemoveEntityRef(BelongEntity);
    }

    private void DestroyUnseen()
    {
        HasView = false;
        DoDestroy();
    }

    private void FindSkillPart()
    {
        if (BelongSkillId == 0)
            return;
        BelongSkillInfo = World.GameConfigService.GetInfoById<SkillInfo>(BelongSkillId);
        BelongPartInfo = BelongSkillInfo?.GetSkillPartInfoById(BelongSkillPartId);
    }

    private void InitSpecial()
    {
        switch (BelongPartInfo?.ResultType)
        {
            case SkillResultType.WeakPoint:
                BecomeWeakPoint(BelongPartInfo);
                break;
            case SkillResultType.Shield:
                BecomeShield(BelongSkillInfo!, BelongPartInfo);
                break;
            case SkillResultType.UseBulletPosition when BelongEntity is HeroEntity hero:
                hero.PositionBulletId = EntityId;
                World.HeroSystem.SortPos(EntityTeam);
                break;
        }
    }

    private void InitAutoFightDanger() =>
        AutoFightDanger =
            BelongPartInfo is { } part
            && (Info.IsWarning || part.ResultType is SkillResultType.Damage or SkillResultType.DamagePer);

    private void InitView() => HasView = PrefabName is not (BULLET_EMPTY or BULLET_EMPTY2);

    private void TakeOff()
    {
        var firstPath = Info.PathInfoList[0];
        PrefabScale = MirroredIf(NeedReverse && !Info.NoFlipX, Info.PrefabScale);
        CreatePosition = Transform.Pos - OriginOf(firstPath);
        StartPath(firstPath);
    }

    private LVector2 Mirrored(LVector2 vector) => MirroredIf(NeedReverse, vector);
}
