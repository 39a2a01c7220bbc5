namespace VarenClient;

/// <summary>
/// An opponent of the heroes, from a block to a boss. Its AI is a list of stages; a stage plays actions, and an
/// action is a list of timed parts. Made only by <see cref="EnemySystem"/>.
/// </summary>
public sealed partial class EnemyEntity : BaseEntity
{
    public readonly CMover Mover = new();
    public readonly CBoundingBox BoundingBox = new();
    public readonly CAttribute Attribute = new();
    public readonly CSkiller Skiller = new();

    public int EnemyId;
    public EnemyInfo Info = null!;
    public int AiTypeId;
    public AiTypeInfo AiTypeInfo = null!;

    /// <summary>Unless 0, replaces the attribute template of its record.</summary>
    public int CustomAttributeId;

    /// <summary>Drifts in with the map and only wakes at its born x.</summary>
    public bool NeedWait;
    public LFloat SkewBornX;

    /// <summary>Left out of the kill counts and of the end of a repeat section.</summary>
    public bool IgnoreRepeatEndCount;
    public int LootUniqueId;
    public bool HasCertainLoot;

    public bool IsSubEnemy;
    public SubEnemyType SubEnemyType;
    public EnemyEntity? ParentEnemy;
    public readonly List<EnemyEntity> SubEnemyList = [];

    /// <summary>The enemy whose movement it copies, on top of its own.</summary>
    public EnemyEntity? FollowEnemy;

    /// <summary>The bone of the parent's view that carries a sub-enemy.</summary>
    public string? BindBone;

    /// <summary>Milliseconds for which its view still shakes from a hit.</summary>
    public LFloat DamageShakeTime;
    public int SortingOrder;
    public bool NeedSetSortingOrder;

    /// <summary>Where it was at the start of the tick.</summary>
    public LVector2 LastPos { get; set; }

    public override bool ShowEmitNumber => !Info.NoEmitNumber;

    public override bool InWater => World.LevelSystem.CheckInWater(Transform.Pos.y + Info.WaterLevelSkew);

    private bool IsBoss => Info.EnemyType == EnemyType.Boss;

    private LFloat MapRollSpeed => World.LevelSystem.GetMapRollSpeed();

    public override void DoAwake()
    {
        HasView = true;
        EntityType = EntityType.Enemy;
        EntityTeam = EntityTeam.B;
    }

    public override void DoUpdate(LFloat deltaTime)
    {
        LastPos = Transform.Pos;
        var splashes = Info.EnterWaterEffectId != 0 || Info.LeaveWaterEffectId != 0;
        var wasInWater = splashes && InWater;
        if (HandleWait(deltaTime))
            return;

        HandleBerserk(deltaTime);
        SetActionAndPart();
        HandlePart(deltaTime);
        HandleStage();
        if (IsDestroyed)
            return;

        HandleFollow();
        if (HandleEscape())
            return;

        if (DamageShakeTime > LFloat.zero)
            DamageShakeTime -= deltaTime * 1000;
        base.DoUpdate(deltaTime);
        if (Info.EnemyType == EnemyType.PvpProp)
            CheckPvpPropDie();
        m_CurSpeed = Transform.Pos - LastPos;
        if (splashes && InWater != wasInWater)
            Splash(wasInWater ? Info.LeaveWaterEffectId : Info.EnterWaterEffectId);
    }

    public override bool IsBeIgnored() =>
        EnemyStatus == EnemyStatus.Wait
        || IsDead
        || CurPartInfo is null
        || CurPartInfo.BeIgnored
        || BeIgnoreFromSkill > 0;

    public override void SetSortingOrder(int val)
    {
        SortingOrder = val;
        EntityView?.RefreshSortingOrder();
    }

    private void Splash(int effectId)
    {
        if (effectId != 0)
            ShowEffect(effectId, new LVector2(Transform.Pos.x, World.LevelSystem.GetWaterLevel()));
    }

    private void ShowEffect(int bulletId, LVector2 pos) =>
        World.BulletSystem.CreateBulletBoxEffect(bulletId, this, pos, 0, null, null);
}
