namespace VarenClient.Platform;

/// <summary>Keeps short-lived objects for reuse, by class, so that events and packets make no garbage.</summary>
public sealed class ReferencePool
{
    private readonly Dictionary<Type, Spares<IReusable>> m_Idle = [];

    public T Take<T>()
        where T : class, IReusable, new()
    {
        var idle = IdleOf(typeof(T));
        return (T?)idle.Take() ?? (T)idle.Adopt(new T());
    }

    /// <summary>Clears the object and keeps it. It need not have come from this pool.</summary>
    public void Return(IReusable reference)
    {
        reference.Clear();
        IdleOf(reference.GetType()).Return(reference);
    }

    /// <summary>Forgets the idle objects of a class and of every class derived from it.</summary>
    public void Drop<T>()
        where T : IReusable
    {
        // Called now and then in the middle of a game, so it makes no garbage.
        foreach (var (type, idle) in m_Idle)
        {
            if (typeof(T).IsAssignableFrom(type))
                idle.Clear();
        }
    }

    private Spares<IReusable> IdleOf(Type type)
    {
        if (!m_Idle.TryGetValue(type, out var idle))
            m_Idle[type] = idle = new Spares<IReusable>();
        return idle;
    }
}
