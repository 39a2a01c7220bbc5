namespace VarenClient.Platform;

public sealed partial class Node
{
    private readonly List<Behaviour> m_Behaviours = [];

    public IReadOnlyList<Behaviour> Behaviours => m_Behaviours;

    public T Add<T>(T behaviour)
        where T : Behaviour
    {
        Attach(behaviour);
        behaviour.Create();
        return behaviour;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (var behaviour in m_Behaviours)
        {
            if (behaviour is T match)
                return match;
        }
        return null;
    }

    /// <summary>The first behaviour of a kind on this node or beneath it, depth first.</summary>
    public T? GetBeneath<T>(bool includeInactive = false)
        where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < m_Children.Count; i++)
        {
            if (includeInactive || m_Children[i].Active)
                found = m_Children[i].GetBeneath<T>(includeInactive);
        }
        return found;
    }

    /// <summary>Visits each behaviour of a kind on this node or beneath it, depth first.</summary>
    public void ForEach<T>(Action<T> visit, bool includeInactive = false)
        where T : class => ForEach<T, Action<T>>(visit, static (each, action) => action(each), includeInactive);

    /// <summary>The same with a value handed through, so that the visitor need capture nothing.</summary>
    public void ForEach<T, TValue>(TValue value, Action<T, TValue> visit, bool includeInactive = false)
        where T : class
    {
        for (var i = 0; i < m_Behaviours.Count; i++)
        {
            if (m_Behaviours[i] is T match)
                visit(match, value);
        }
        for (var i = 0; i < m_Children.Count; i++)
        {
            if (includeInactive || m_Children[i].Active)
                m_Children[i].ForEach(value, visit, includeInactive);
        }
    }

    internal void Attach(Behaviour behaviour)
    {
        behaviour.Node = this;
        m_Behaviours.Add(behaviour);
    }

    internal void Detach(Behaviour behaviour) => m_Behaviours.Remove(behaviour);
}
