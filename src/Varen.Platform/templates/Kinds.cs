namespace VarenClient.Platform;

/// <summary>The kinds of something that templates can name. The app adds its own before it loads any template.</summary>
public sealed class Kinds<TBase>
    where TBase : class
{
    private readonly Dictionary<string, Func<TBase>> m_Makers = [];

    public void Register<T>(string name)
        where T : TBase, new() => Register(name, static () => new T());

    public void Register(string name, Func<TBase> make) => m_Makers[name] = make;

    internal TBase? Make(string name) => m_Makers.GetValueOrDefault(name)?.Invoke();
}
