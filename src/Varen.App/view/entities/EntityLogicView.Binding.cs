namespace VarenClient;

/// <summary>A view of one class of entity. Shown without such an entity, as when its pool is filled, it hides at once.</summary>
public abstract class EntityLogicView<TEntity> : EntityLogicView
    where TEntity : BaseEntity
{
    private TEntity? m_Data;
    private int m_UpdatedInFrame;

    /// <summary>The rig that the view steps itself, so that it stands still in a pause.</summary>
    public Puppet? Puppet { get; private set; }

    protected TEntity Data => m_Data ?? throw new InvalidOperationException($"{Node.Name} shows no entity.");
    protected EntityViewHelper? Helper { get; private set; }
    protected GeneralState? HeadBar { get; private set; }

    /// <summary>Has the view take this frame's step now, for the sake of another that is placed on it.</summary>
    internal void CatchUp() => OnFrame(Engine.Clock.Delta, Engine.Clock.UnscaledDelta);

    protected virtual Puppet? FindPuppet() => Node.Get<Puppet>();

    protected virtual TEntity? FindEntity(object? userData) => EntityData as TEntity;

    /// <summary>Prepares the instance for the entity that it has just been given.</summary>
    protected virtual void OnBind() { }

    /// <summary>Undoes what would otherwise show with the instance's next entity.</summary>
    protected virtual void OnUnbind() { }

    /// <summary>Follows the entity: at the end of the show, and then in each frame unless the fight is paused.</summary>
    protected abstract void UpdateByData(bool onShow, float elapseSeconds);

    protected override void OnInit(object? userData)
    {
        Puppet = FindPuppet();
        Puppet?.AutoAdvance = false;
        Helper = Node.Get<EntityViewHelper>();
        HeadBar = Node.Find("State") is { } state ? new GeneralState(state) : null;
    }

    protected override void OnShow(object? userData)
    {
        Node.Name = $"[Entity {Id}]";
        if (Id >= 0 && GameEntry.Fight.GetLogicWorld() is { } world)
        {
            World = world;
            EntityData = world.GameStateService.GetEntity(Id);
            EntityData?.EntityView = this;
            m_Data = FindEntity(userData);
        }

        if (m_Data is null)
        {
            GameEntry.Entity.HideEntity(this);
            return;
        }

        Puppet?.Reset();
        Helper?.InitHelper(Puppet);
        OnBind();
        UpdateByData(onShow: true, 0);
    }

    protected sealed override void OnFrame(float elapseSeconds, float realElapseSeconds)
    {
        if (m_UpdatedInFrame == Engine.Clock.Frame)
            return;

        m_UpdatedInFrame = Engine.Clock.Frame;
        if (Data.IsDestroyed)
        {
            GameEntry.Entity.HideEntity(this);
            return;
        }

        if (!GameEntry.Fight.IsGamePause())
            UpdateByData(onShow: false, elapseSeconds);
        Helper?.OnViewUpdate(elapseSeconds);
    }

    protected sealed override void OnHide()
    {
        StopAllLongSound(includeLoop: true);
        EntityData?.EntityView = null;
        if (m_Data is not null)
        {
            Helper?.OnHide();
            OnUnbind();
        }

        (EntityData, m_Data, World) = (null, null, null!);
    }
}
