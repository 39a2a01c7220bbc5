namespace VarenClient.Platform;

/// <summary>Something a node does or shows. Override the moments that matter.</summary>
public abstract class Behaviour
{
    private bool m_IsCreated;
    private bool m_HasStarted;

    public Node Node { get; internal set; } = null!;
    public Engine Engine => Node.Engine ?? throw new InvalidOperationException($"Node '{Node.Name}' is in no scene.");

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Enabled, and on a live node.</summary>
    public bool IsLive { get; private set; }
    public bool IsDestroyed { get; private set; }

    public Routine StartRoutine(IEnumerable<Wait> steps) => Engine.Routines.Start(steps, this);

    public void StopRoutines() => Node.Engine?.Routines.StopAll(this);

    /// <summary>Takes the behaviour off its node for good.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        Refresh();
        if (m_IsCreated)
            OnDestroy();
        Node.Detach(this);
    }

    /// <summary>
    /// Takes its settings from a template, once all the template's nodes exist. It is also called on a trial copy when
    /// the template is loaded, so it must change nothing outside the behaviour.
    /// </summary>
    protected internal virtual void Read(Fields fields) { }

    /// <summary>Once, when it is on its node and the rest of its template is complete.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Each time it becomes live.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Once, before its first update.</summary>
    protected virtual void OnStart() { }

    /// <summary>Each frame while live, with the scaled frame time.</summary>
    protected internal virtual void OnUpdate(float seconds) { }

    /// <summary>Each frame while live, after every update, routine and tween.</summary>
    protected internal virtual void OnLateUpdate(float seconds) { }

    /// <summary>Each time it stops being live.</summary>
    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    internal void Create()
    {
        m_IsCreated = true;
        OnCreate();
        Refresh();
    }

    /// <summary>Starts it if that is still due, and tells whether it is to be updated.</summary>
    internal bool Wake()
    {
        if (IsLive && !m_HasStarted)
        {
            m_HasStarted = true;
            OnStart();
        }
        return IsLive;
    }

    internal void Refresh()
    {
        var live = m_IsCreated && !IsDestroyed && Enabled && Node.IsLive;
        if (live == IsLive)
            return;
        IsLive = live;
        if (live)
        {
            OnEnable();
            return;
        }
        StopRoutines();
        OnDisable();
    }
}
