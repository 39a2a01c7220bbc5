namespace VarenClient;

/// <summary>The base of all entity views. It answers the fight's requests with nothing, unless a view knows better.</summary>
public abstract partial class EntityLogicView : PooledView, IEntityView
{
    /// <summary>The entity with the view's id, while the view is shown.</summary>
    public BaseEntity? EntityData { get; private protected set; }

    /// <summary>The running fight's world, while the view is shown.</summary>
    protected WorldSystem World { get; private protected set; } = null!;

    protected FightConfig FightConfig => World.GameConfigService.FightConfig;
    protected LevelInfo Level => World.LevelSystem.Info;

    public virtual void ChangeAnimation(string animationName, bool loop) { }

    public virtual void RefreshBuffIcon(CAttribute cAttribute) { }

    public virtual void PlaySkillAnimation(List<AnimTimeInfo> queue) { }

    public virtual void ChangeSkin(string skinName) { }

    public virtual void HideEntityChild(string childName) { }

    public virtual void ActiveEntityChild(string childName) { }

    public virtual void StopParticleName(string particleName) { }

    public virtual void PlayParticleName(string particleName) { }

    public virtual void StopAnimatorName(string childName) { }

    public virtual void PlayAnimatorName(string childName) { }

    public virtual void PlayTerrDestroy(ColliderInfo colliderInfo) { }

    public virtual void PlayTerrCreate(ColliderInfo colliderInfo) { }

    public virtual void PlayAnimation(string animName) { }

    public virtual void RideVehicleSkill() { }

    public virtual void RefreshSortingOrder() { }

    /// <summary>Records name a view's children by path; an empty one names none.</summary>
    protected Node? Child(string path) => path.Length == 0 ? null : Node.Find(path);

    protected void ResetParticle() => Node.ForEach<Emitter>(static emitter => emitter.Restart());

    /// <summary>Doing it again undoes it.</summary>
    protected void MirrorStretchedParticles() =>
        Node.ForEach<Emitter>(
            static emitter =>
            {
                if (!emitter.IsStretched)
                    return;
                emitter.Node.Scale *= ViewUnits.Facing(mirrored: true);
                emitter.ShapeScale *= ViewUnits.Facing(mirrored: true);
                emitter.ShapeRotation = -emitter.ShapeRotation;
            },
            includeInactive: true
        );
}
