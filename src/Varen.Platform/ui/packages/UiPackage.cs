namespace VarenClient.Platform;

/// <summary>A file of fonts, images and components, named after its folder. The UI knows it for as long as it is loaded.</summary>
public sealed class UiPackage : IDisposable
{
    public const string Scheme = "ui://";

    private readonly Dictionary<string, object> m_Items = [];
    private readonly List<UiPackage> m_Used = [];
    private readonly PackageList m_List;

    private UiPackage(PackageList list, string name) => (m_List, Name) = (list, name);

    public string Name { get; }

    public static string AddressOf(string package, string item) => $"{Scheme}{package}/{item}";

    /// <summary>Checks the whole file, so that making a component cannot fail, and adds the package to the list.</summary>
    /// <exception cref="ContentException">The file, or one that it names, is faulty.</exception>
    public static UiPackage Parse(PackageList list, string path, ReadOnlyMemory<byte> bytes, IAssetSource assets)
    {
        var package = new UiPackage(list, Path.GetFileName(Path.GetDirectoryName(path)) ?? "");
        list.Add(new ContentFile(path, bytes, assets).Root.Object(package.Read));
        return package;
    }

    public void Dispose() => m_List.Remove(this);

    /// <summary>An item of its own, or of a package that it uses.</summary>
    internal T? Find<T>(string address)
        where T : class
    {
        var found = m_Items.GetValueOrDefault(address) as T;
        for (var i = 0; found is null && i < m_Used.Count; i++)
            found = m_Used[i].Find<T>(address);
        return found;
    }

    /// <summary>The item that a field names, by its address or, within this package, by its name alone.</summary>
    internal T Require<T>(Field field)
        where T : class
    {
        var name = field.Text();
        return Find<T>(name.StartsWith(Scheme, StringComparison.Ordinal) ? name : AddressOf(Name, name))
            ?? throw field.Error($"\"{name}\" is not defined before it is used, or is another kind of item");
    }

    private UiPackage Read(Fields fields)
    {
        m_Used.AddRange(fields.Items("uses").Select(path => path.Asset<UiPackage>()));
        Define(fields.Members("fonts"), font => font.Object(Theme.Body.With));
        Define(fields.Members("images"), image => image.Object(UiTexture.Read));
        Define(fields.Members("components"), component => new Blueprint(this, component));
        return this;
    }

    private void Define((string Name, Field Value)[] items, Func<Field, object> read)
    {
        foreach (var (name, value) in items)
        {
            if (!m_Items.TryAdd(AddressOf(Name, name), read(value)))
                throw value.Error("another item has this name");
        }
    }
}
