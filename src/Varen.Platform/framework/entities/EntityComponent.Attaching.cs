namespace VarenClient.Platform;

public sealed partial class EntityComponent
{
    /// <summary>Hangs a shown view under a node of another, or under its root when the path is empty.</summary>
    /// <exception cref="ArgumentException">A view is not shown, or the owner has no such node.</exception>
    public void AttachEntity(int id, int ownerId, string path = "", object? userData = null)
    {
        var (view, owner) = (Shown(id), Shown(ownerId));
        var parent =
            (path.Length == 0 ? owner.Node : owner.Node.Find(path))
            ?? throw new ArgumentException($"The view of entity {ownerId} has no node '{path}'.", nameof(path));

        Detach(view);
        view.Node.SetParent(parent);
        view.Owner = owner;
        owner.Attached.Add(view);
        owner.OnAttached(view, userData);
        view.OnAttachTo(owner, userData);
    }

    private PooledView Shown(int id) =>
        Find(id) ?? throw new ArgumentException($"Entity {id} has no view.", nameof(id));

    private static void Detach(PooledView view)
    {
        if (view.Owner is not { } owner)
            return;

        view.Owner = null;
        owner.Attached.Remove(view);
        view.Node.SetParent(view.Instance.Group.Node);
        owner.OnDetached(view);
        view.OnDetachFrom(owner);
    }
}
