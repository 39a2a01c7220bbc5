namespace VarenClient.Platform;

/// <summary>Puts a component into one of its numbered states, each of which sets fields of its widgets.</summary>
public sealed class Switch
{
    private readonly (Widget Target, Field Settings)[][] m_States;
    private readonly UiPackage m_Package;

    internal Switch(string name, Widget owner, Field states, UiPackage package)
    {
        (Name, m_Package) = (name, package);
        m_States = Array.ConvertAll(states.Items(), state => Targets(owner, state));
        Apply(m_States.Length > 0 ? 0 : throw states.Error("needs a state"));
    }

    public string Name { get; }

    /// <summary>A state that the component does not have changes nothing.</summary>
    public int Index
    {
        get;
        set
        {
            if (value != field && value >= 0 && value < m_States.Length)
                Apply(field = value);
        }
    }

    /// <summary>Reads an object whose names are paths from the owner to its widgets.</summary>
    internal static (Widget Target, Field Settings)[] Targets(Widget owner, Field map) =>
        Array.ConvertAll(
            map.Members(),
            member =>
                (owner.Find<Widget>(member.Name) ?? throw member.Value.Error("there is no such child"), member.Value)
        );

    internal void TryEveryState()
    {
        for (var state = 0; state < m_States.Length; state++)
            Apply(state);
    }

    private void Apply(int state)
    {
        foreach (var (target, settings) in m_States[state])
        {
            settings.Object(fields =>
            {
                target.Read(fields, m_Package);
                return target;
            });
        }
    }
}
