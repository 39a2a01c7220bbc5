namespace VarenClient.Platform;

/// <summary>An instance of a template with its view. It holds one reference to the template until it is released.</summary>
internal sealed class ViewInstance : PooledObject
{
    private readonly Template m_Template;
    private readonly ResourceComponent m_Resources;

    public ViewInstance(ShowOrder order, Template template, ResourceComponent resources)
    {
        (Name, Group, m_Template, m_Resources) = (order.PoolName, order.Group, template, resources);
        View = (PooledView)Activator.CreateInstance(order.ViewType)!;
        View.Instance = this;
        template.Instantiate(Group.Node).Add(View);
    }

    public EntityGroup Group { get; }
    public PooledView View { get; }

    protected internal override void Release(bool isShutdown)
    {
        View.Node.Destroy();
        m_Resources.Unload(m_Template);
    }
}

/// <summary>A request to show a view. Its pool holds the idle instances of its view and template.</summary>
internal readonly record struct ShowOrder(
    int Id,
    Type ViewType,
    string Path,
    string PoolName,
    EntityGroup Group,
    object? UserData
);
