namespace VarenClient.Platform;

/// <summary>Shows and hides views by entity id, from one pool for each group.</summary>
public sealed partial class EntityComponent : FrameworkComponent
{
    private readonly OrderedDictionary<string, EntityGroup> m_Groups = [];
    private readonly Dictionary<int, AssetRequest> m_Loading = [];
    private readonly Dictionary<int, PooledView> m_Shown = [];
    private readonly List<PooledView> m_InShowOrder = [];
    private readonly Queue<PooledView> m_Hidden = [];

    public IReadOnlyList<EntityGroup> Groups => m_Groups.Values;
    public int ShownCount => m_Shown.Count;

    /// <summary>The group of that name, which is made on first use.</summary>
    public EntityGroup GetGroup(string name)
    {
        if (!m_Groups.TryGetValue(name, out var group))
        {
            var pool = Components.Get<ObjectPoolComponent>().CreatePool<ViewInstance>();
            m_Groups[name] = group = new EntityGroup(new Node(name, Node), pool);
        }

        return group;
    }

    public PooledView? Find(int id) => m_Shown.GetValueOrDefault(id);

    public bool IsShownOrLoading(int id) => m_Shown.ContainsKey(id) || m_Loading.ContainsKey(id);

    /// <summary>Hides the view and those attached to it, or gives up its loading. An unknown id does nothing.</summary>
    public void HideEntity(int id)
    {
        if (m_Loading.Remove(id, out var request))
            request.Cancel();
        if (!m_Shown.Remove(id, out var view))
            return;

        foreach (var child in view.Attached.ToArray())
            HideEntity(child.Id);
        Detach(view);
        view.IsShown = false;
        view.Instance.Group.ShownCount--;
        m_Hidden.Enqueue(view);
        Components.Log.Guard(view, static hidden => hidden.OnHide());
        view.Visible = false;
    }

    /// <summary>Hides every view, whether it is shown or still loading.</summary>
    public void HideAll()
    {
        foreach (var id in m_Loading.Keys.Concat(m_Shown.Keys).ToList())
            HideEntity(id);
    }

    /// <summary>Destroys every hidden instance and lets go of its template. Pools never shrink otherwise.</summary>
    public void ReleaseHidden()
    {
        RecycleHidden();
        foreach (var group in Groups)
            group.Pool.ReleaseIdle();
    }

    protected internal override void OnUpdate(float seconds) => RecycleHidden();

    protected internal override void OnLateUpdate(float seconds)
    {
        for (var i = 0; i < m_InShowOrder.Count; i++)
        {
            if (m_InShowOrder[i].IsShown)
                Components.Log.Guard(m_InShowOrder[i], UpdateView);
        }
    }

    protected override void OnDestroy()
    {
        HideAll();
        ReleaseHidden();
    }

    private static void UpdateView(PooledView view) =>
        view.OnFrame(view.Engine.Clock.Delta, view.Engine.Clock.UnscaledDelta);

    // A frame late, so that views shown and hidden one after another in a frame are each an instance of their own.
    private void RecycleHidden()
    {
        if (m_Hidden.Count > 0)
            m_InShowOrder.RemoveAll(static view => !view.IsShown);
        while (m_Hidden.TryDequeue(out var view))
        {
            Components.Log.Guard(view, static hidden => hidden.OnRecycle());
            view.Instance.Group.Pool.Return(view.Instance);
        }
    }
}
