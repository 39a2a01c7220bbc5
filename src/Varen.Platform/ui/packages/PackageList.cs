namespace VarenClient.Platform;

/// <summary>The loaded packages. Of two with one name, such as a translation and its base, the later one counts.</summary>
public sealed class PackageList
{
    private readonly List<UiPackage> m_Packages = [];

    public bool Has(string package) => m_Packages.Exists(each => each.Name == package);

    /// <exception cref="PlatformException">The package is not loaded, or has no such component.</exception>
    public Widget Create(string package, string component)
    {
        var address = UiPackage.AddressOf(package, component);
        return Find<Blueprint>(address)?.Create() ?? throw new PlatformException($"{address}: no such UI component");
    }

    /// <summary>The <see cref="TextStyle"/> or <see cref="UiTexture"/> at an address such as "ui://Common/Coin".</summary>
    public T? Find<T>(string address)
        where T : class
    {
        T? found = null;
        for (var i = m_Packages.Count - 1; i >= 0 && found is null; i--)
            found = m_Packages[i].Find<T>(address);
        return found;
    }

    public void Clear() => m_Packages.Clear();

    internal void Add(UiPackage package) => m_Packages.Add(package);

    internal void Remove(UiPackage package) => m_Packages.Remove(package);
}
