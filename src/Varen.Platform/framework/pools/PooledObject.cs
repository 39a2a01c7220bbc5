namespace VarenClient.Platform;

/// <summary>Something costly to make that an <see cref="ObjectPool{T}"/> lends out by name and releases in the end.</summary>
public abstract class PooledObject : IReusable
{
    /// <summary>Objects of one name stand in for each other.</summary>
    public string Name { get; protected set; } = "";

    /// <summary>While false, the object stays in its pool however long it lies idle.</summary>
    public virtual bool CustomCanReleaseFlag => true;

    public virtual void Clear() => Name = "";

    protected internal virtual void OnSpawn() { }

    protected internal virtual void OnUnspawn() { }

    /// <summary>Frees what the object holds. It is never lent out again.</summary>
    protected internal abstract void Release(bool isShutdown);
}
