namespace VarenClient.Platform;

/// <summary>The behaviours that templates can name. The app adds its own before it loads any template.</summary>
public sealed class BehaviourKinds
{
    private readonly Dictionary<string, Func<Behaviour>> m_Makers = [];

    internal BehaviourKinds()
    {
        Register<Sprite>("sprite");
        Register<SortingGroup>("group");
        Register<Camera>("camera");
    }

    public void Register<T>(string name)
        where T : Behaviour, new() => Register(name, static () => new T());

    public void Register(string name, Func<Behaviour> make) => m_Makers[name] = make;

    internal Behaviour? Make(string name) => m_Makers.GetValueOrDefault(name)?.Invoke();
}
