namespace VarenClient.Platform;

/// <summary>The behaviour of one pooled instance of a template, shown for one entity after another.</summary>
public abstract class PooledView : Behaviour
{
    /// <summary>The id under which it is shown, or was last shown.</summary>
    public int Id { get; internal set; }
    public bool IsShown { get; internal set; }

    /// <summary>The view that this one is attached to.</summary>
    public PooledView? Owner { get; internal set; }

    /// <summary>Whether the instance is in the scene: true from each show, false from each hide.</summary>
    public bool Visible
    {
        get => Node.Active;
        set => SetVisible(value);
    }

    internal ViewInstance Instance { get; set; } = null!;
    internal List<PooledView> Attached { get; } = [];

    /// <summary>Once for each instance, before its first show.</summary>
    protected internal virtual void OnInit(object? userData) { }

    /// <summary>On its way back into the pool, in the frame after it was hidden.</summary>
    protected internal virtual void OnRecycle() { }

    protected internal virtual void OnShow(object? userData) { }

    protected internal virtual void OnHide() { }

    protected internal virtual void OnAttached(PooledView child, object? userData) { }

    protected internal virtual void OnDetached(PooledView child) { }

    protected internal virtual void OnAttachTo(PooledView owner, object? userData) { }

    protected internal virtual void OnDetachFrom(PooledView owner) { }

    /// <summary>Each frame while shown, visible or not, after every component's update.</summary>
    protected internal virtual void OnFrame(float elapseSeconds, float realElapseSeconds) { }

    protected virtual void SetVisible(bool visible) => Node.Active = visible;
}
