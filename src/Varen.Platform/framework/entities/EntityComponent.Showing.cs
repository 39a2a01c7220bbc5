using System.Runtime.InteropServices;

namespace VarenClient.Platform;

public sealed partial class EntityComponent
{
    // Views come and go all fight long, and writing out a pool's name for each made a string of garbage every time.
    private readonly Dictionary<(Type View, string Path), string> m_PoolNames = [];

    /// <summary>
    /// Shows a pooled instance at once, or a new one when its template has loaded. Unless it is hidden before that, one
    /// queued <see cref="EntityShownEvent"/> or <see cref="EntityShowFailedEvent"/> tells how it went.
    /// </summary>
    /// <param name="viewType">A <see cref="PooledView"/> class with a constructor that takes nothing.</param>
    public void ShowEntity(int id, Type viewType, string path, string groupName, object? userData = null)
    {
        var order = new ShowOrder(id, viewType, path, PoolName(viewType, path), GetGroup(groupName), userData);
        if (IsShownOrLoading(id))
            ReportFailure(id, $"Entity {id} has a view already.");
        else if (order.Group.Pool.Take(order.PoolName) is { } pooled)
            Show(order, pooled.View, isNew: false);
        else
            LoadAndShow(order);
    }

    private void LoadAndShow(ShowOrder order)
    {
        var resources = Components.Get<ResourceComponent>();
        m_Loading[order.Id] = resources.Load<Template>(
            order.Path,
            template =>
            {
                m_Loading.Remove(order.Id);
                Show(order, order.Group.Pool.Adopt(new ViewInstance(order, template, resources)).View, isNew: true);
            },
            message =>
            {
                m_Loading.Remove(order.Id);
                ReportFailure(order.Id, message);
            }
        );
    }

    private void Show(ShowOrder order, PooledView view, bool isNew)
    {
        (view.Id, view.IsShown, view.Visible) = (order.Id, true, true);
        m_Shown.Add(order.Id, view);
        m_InShowOrder.Add(view);
        order.Group.ShownCount++;
        try
        {
            if (isNew)
                view.OnInit(order.UserData);
            view.OnShow(order.UserData);
        }
        catch (Exception error)
        {
            Components.Log.Exception(error);
            HideEntity(order.Id);
            ReportFailure(order.Id, $"{order.Path}: {error.Message}");
            return;
        }

        var shown = Components.References.Take<EntityShownEvent>();
        shown.EntityId = order.Id;
        Components.Get<EventComponent>().Fire(this, shown);
    }

    private string PoolName(Type viewType, string path)
    {
        ref var name = ref CollectionsMarshal.GetValueRefOrAddDefault(m_PoolNames, (viewType, path), out _);
        return name ??= $"{viewType.Name} {path}";
    }

    private void ReportFailure(int id, string message)
    {
        var failed = Components.References.Take<EntityShowFailedEvent>();
        (failed.EntityId, failed.ErrorMessage) = (id, message);
        Components.Get<EventComponent>().Fire(this, failed);
    }
}
