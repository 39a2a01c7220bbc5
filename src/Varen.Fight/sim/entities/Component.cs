namespace VarenClient;

/// <summary>A part that an entity is assembled from; it starts, updates and ends with its entity.</summary>
public abstract class Component : StateObject
{
    public BaseEntity Entity { get; private set; } = null!;

    public WorldSystem World => Entity.World;

    public FightConfig FightConfig => Entity.FightConfig;

    public virtual void BindRef(BaseEntity entity) => Entity = entity;

    public virtual void DoStart() { }

    public virtual void DoUpdate(LFloat deltaTime) { }

    public virtual void DoDestroy() { }
}
