namespace VarenClient;

/// <summary>One player of the fight: the input of the current tick, and the autopilot that may give it.</summary>
public sealed class GamePlayer : BaseEntity
{
    public readonly AutoFight AutoFight = new();
    public readonly PlayerInput Input = new();

    /// <summary>Counted from 0 over the players of all teams.</summary>
    public int PlayerId;
    public bool IsAi;

    public HeroSystem HeroSystem => World.HeroSystem;

    public override void DoAwake() => EntityType = EntityType.GamePlayer;

    public override void DoStart()
    {
        base.DoStart();
        AutoFight.World = World;
        AutoFight.PlayerId = PlayerId;
        AutoFight.BelongPlayer = this;
        AutoFight.IsPvp = HeroSystem.IsPvp;
        AutoFight.IsAi = IsAi;
        AutoFight.DoStart();
    }

    public override void DoUpdate(LFloat deltaTime)
    {
        base.DoUpdate(deltaTime);
        // A human's autopilot runs in its own system instead, and acts through recorded inputs.
        if (IsAi)
            AutoFight.DoUpdate(deltaTime);
    }

    protected override void Describe(StateWriter state)
    {
        state.Add(BeIgnoreFromSkill);
        state.Add(EntityId);
        state.Add(FreezeRemainTime);
        state.Add(HasView);
        state.Add(IsDead);
        state.Add(IsDestroyed);
        state.Add(IsFreeze);
        state.Add(PlayerId, "LocalId");
        state.Add(PrefabName);
        state.Add(ReceiveForceAttack);
        state.Add(WeakPointHp);
        state.Add(EntityType);
        state.Nested(Input);
        state.Nested(Transform);
    }
}
