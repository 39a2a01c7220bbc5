namespace VarenClient;

/// <summary>Every simulated thing. Made only by <see cref="IGameStateService.CreateEntity{T}"/>.</summary>
public partial class BaseEntity : BaseLifeCycle
{
    public int EntityId;
    public EntityType EntityType;
    public EntityTeam EntityTeam;
    public bool HasView;
    public string PrefabName = "";
    public readonly CTransform2D Transform = new();
    public bool IsDead;
    public bool IsDestroyed;

    /// <summary>Bullets with <c>ForceAttack</c> hit it even while it is ignored as a target.</summary>
    public bool ReceiveForceAttack;
    public bool IsFreeze;
    public int FreezeRemainTime;

    /// <summary>How many buffs and skill results keep it from being a target.</summary>
    public int BeIgnoreFromSkill;
    public LFloat WeakPointHp;

    /// <summary>The id under which its fight statistics are booked.</summary>
    public int StatisticId;
    public IEntityView? EntityView;
    public EnergyBuff? EnergyBuff;

    public WorldSystem World { get; set; } = null!;

    public FightConfig FightConfig { get; set; } = null!;

    public bool WeakPointBreak { get; set; }

    public virtual bool ShowEmitNumber => true;

    public virtual bool InWater => World.LevelSystem.CheckInWater(Transform.Pos.y);

    public override void DoStart()
    {
        StatisticId = EntityId;
        if (HasView)
            World.ViewService.RequestAddView(this);
        foreach (var component in AllComponents)
            component.DoStart();
    }

    public override void DoUpdate(LFloat deltaTime)
    {
        foreach (var component in AllComponents)
            component.DoUpdate(deltaTime);
    }

    public override void DoDestroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        foreach (var component in AllComponents)
            component.DoDestroy();
        if (HasView)
            World.ViewService.RemoveView(this);
        World.GameStateService.DestroyEntity(this);
    }

    /// <summary>An entity is no target unless its class says otherwise.</summary>
    public virtual bool IsBeIgnored() => true;

    public virtual void DoDie() => DoDestroy();

    public virtual void TakeRush() { }

    /// <returns>Whether it froze.</returns>
    public virtual bool TakeFreeze(int time) => false;

    public virtual void TakeWeakPointBreak() => WeakPointBreak = true;

    public virtual void GetSpring(LFloat speed) { }

    public virtual void SetSortingOrder(int val) { }

    /// <summary>The order of the fields is part of the hash, so a class whose own fields fall between these lists them all.</summary>
    protected void DescribeCommonFields(StateWriter state)
    {
        DescribeStatus(state);
        state.Add(EntityType);
    }

    /// <summary>The common fields but the type, for a class whose own fields come before that.</summary>
    protected void DescribeStatus(StateWriter state)
    {
        state.Add(EntityId);
        state.Add(FreezeRemainTime);
        state.Add(HasView);
        state.Add(IsDead);
        state.Add(IsDestroyed);
        state.Add(IsFreeze);
        state.Add(PrefabName);
        state.Add(ReceiveForceAttack);
        state.Add(WeakPointHp);
    }
}
