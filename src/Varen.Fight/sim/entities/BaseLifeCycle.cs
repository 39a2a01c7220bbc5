namespace VarenClient;

/// <summary>The stages of an entity's life.</summary>
public abstract class BaseLifeCycle : StateObject
{
    /// <summary>Called by the store, before the entity is in it.</summary>
    public virtual void DoAwake() { }

    /// <summary>Called by the creator, once it has set the entity's parameters.</summary>
    public virtual void DoStart() { }

    public virtual void DoUpdate(LFloat deltaTime) { }

    public virtual void DoDestroy() { }
}
