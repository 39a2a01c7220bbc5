/*
 * Moves a prop along with the map and hands it to whoever may take it. PropSystem.CreateProp fills
 * in the record, parameter and position before DoStart, which reads them to set up the mover and
 * the collision box. A touch, a position on the map or the start itself can offer the prop, and
 * all three go through TriggerPropGet, which checks the taker, applies PropGet and then either
 * uses the prop up or remembers the taker. DoUpdate scrolls the prop, or flies it to a leader once
 * a magnet has caught it.
 */
namespace VarenClient;

/// <summary>A pick-up, or an unseen trigger that steers the level.</summary>
public sealed partial class PropEntity : BaseEntity
{
    /// <summary>
    /// At or left of this x a prop is removed, taken or not.
    /// </summary>
    private const int RemoveLineX = -2000;

    public readonly CBoundingBox BoundingBox = new();
    public readonly CMover Mover = new();
    public int PropId;
    public PropInfo Info = null!;

    /// <summary>For the kinds that play or fetch something, its id.</summary>
    public LFloat InstanceParameter;

    /// <summary>False while it waits to reach its activation point.</summary>
    public bool IsActive;

    // A coin that a magnet has touched flies to that team's leader.
    private bool m_TrackHero;
    private EntityTeam m_TrackHeroTeam;

    public override void DoAwake()
    {
        EntityType = EntityType.Prop;
        HasView = true;
    }

    public override void DoStart()
    {
        PrefabName = Info.PrefabName;
        SetUpComponents();
        base.DoStart();
        IsActive = !Info.DelayActive;
        // The box is off for a prop that is still waiting, and for kinds that are taken without a
        // touch.
        BoundingBox.NoNeed = Info.DelayActive || Info.PropGetType != PropGetType.Bounding;
        // This runs inside DoStart, so the prop may already be used up when CreateProp returns,
        // and its taking is counted before its creation.
        if (Info.PropGetType == PropGetType.OnStart)
            TriggerPropGet(World.PropSystem.GetDefaultTaker());
    }

    public override void DoUpdate(LFloat deltaTime)
    {
        base.DoUpdate(deltaTime);
        if (m_TrackHero)
        {
            // While it flies, the coin neither scrolls with the map nor is offered by position;
            // only a touch can trigger it.
            FlyToLeader(deltaTime);
        }
        else
        {
            Transform.Pos.x -= World.LevelSystem.GetMapRollSpeed() * deltaTime;
            ActivateWhenDue();
            OfferWhenDue();
        }
        if (Transform.Pos.x <= RemoveLineX)
            DoDie();
    }

    /// <summary>Offers the prop. One that stays is not triggered by the touch of that taker again.</summary>
    public void TriggerPropGet(BaseEntity? targetEntity)
    {
        // The default taker can be null. The prop is then left as it is, and one taken by position
        // is offered again in the next tick.
        if (targetEntity is null || !CanBeTakenBy(targetEntity))
            return;
        if (PropGet(targetEntity) && !Info.AliveAfterGet)
            UseUp(targetEntity);
        else
            BoundingBox.NoCheckIdList.Add(targetEntity.EntityId);
    }

    /// <summary>
    /// A prop with flag 0 is open to any enemy; otherwise the enemy's list must hold the prop's
    /// flag.
    /// </summary>
    public bool CheckEnemyFlag(List<int> enemyFlag) =>
        Info.EnemyPropFlag == 0 || enemyFlag.Contains(Info.EnemyPropFlag);

    protected override void Describe(StateWriter state)
    {
        state.Add(BeIgnoreFromSkill);
        state.Add(EntityId);
        state.Add(FreezeRemainTime);
        state.Add(HasView);
        state.Add(InstanceParameter);
        state.Add(IsActive);
        state.Add(IsDead);
        state.Add(IsDestroyed);
        state.Add(IsFreeze);
        state.Add(PrefabName);
        state.Add(PropId);
        state.Add(ReceiveForceAttack);
        state.Add(WeakPointHp);
        state.Add(m_TrackHero);
        state.Add(EntityType);
        state.Nested(BoundingBox);
        state.Nested(Mover);
        state.Nested(Transform);
    }

    private void SetUpComponents()
    {
        BoundingBox.Group = Info.IsEnemyProp ? CollisionGroup.EnemyProp : CollisionGroup.Prop;
        BoundingBox.TriggerEvent = TriggerPropGet;
        RegisterComponent(Mover);
        RegisterComponent(BoundingBox);
        Mover.Gravity = FightConfig.Gravity;
        Mover.Mode = Info.MoveMode;
        Mover.GroundDistance = Info.GroundDistance;
        BoundingBox.AddBox(Info.BoundingCenter, Info.BoundingHalfSize);
    }

    private void FlyToLeader(LFloat deltaTime)
    {
        // Without a valid hero in the team the coin hangs where it is until there is one.
        if (World.HeroSystem.GetFirstValidHero(m_TrackHeroTeam) is not { } leader)
            return;
        var way = leader.Transform.Pos - Transform.Pos;
        var distance = way.magnitude;
        // Dividing by the distance makes the step MagnetSpeed * deltaTime long. For a way of (300,
        // 400) the distance is 500, so a step of 50 moves the coin by (30, 40). At distance zero
        // the division would fail.
        if (distance != LFloat.zero)
            Transform.Pos += way * (FightConfig.MagnetSpeed * deltaTime / distance);
    }

    private void ActivateWhenDue()
    {
        if (IsActive || Transform.Pos.x > Info.ActivePositionX)
            return;
        IsActive = true;
        BoundingBox.NoNeed = false;
    }

    private void OfferWhenDue()
    {
        var level = World.LevelSystem;
        // With TerrEndDistance 1000 and GetPosX 500 the prop is offered once its x is 1500 or
        // less. The IsDead test keeps a used prop that still shows its animation from being taken
        // again.
        if (Info.PropGetType != PropGetType.Pos || IsDead || Transform.Pos.x - level.TerrEndDistance > Info.GetPosX)
            return;
        var isMarble = level.Info.LevelSpecialMode == LevelSpecialMode.Marble;
        TriggerPropGet(isMarble ? World.MarbleSystem.Shooter : World.PropSystem.GetDefaultTaker());
    }

    /// <summary>
    /// A refused entity is not put on NoCheckIdList, so it is judged afresh at its next touch.
    /// </summary>
    private bool CanBeTakenBy(BaseEntity entity) =>
        entity switch
        {
            HeroEntity or MarbleShooterEntity or BattlePlaneEntity => true,
            BulletEntity bullet => bullet.BulletType == BulletType.Magnet,
            EnemyEntity enemy => CheckEnemyFlag(enemy.Info.EnemyFlag),
            _ => false,
        };

    private void UseUp(BaseEntity taker)
    {
        // The box goes first, so that a prop scrolling on with its animation can no longer be
        // touched.
        BoundingBox.DoDestroy();
        IsDead = true;
        World.DataSystem.AddPropGet(PropId);
        taker.EntityView?.PlaySound(Info.GetSoundId);
        // With an animation to show, it scrolls on, dead, until it is out of sight.
        if (!Info.SetGetAnimation)
            DoDie();
    }
}
