namespace VarenClient.Platform;

/// <summary>A tree of nodes and behaviours as an artist wrote it, from which any number of instances are made.</summary>
public sealed class Template
{
    private Template(Engine engine, ContentFile file) => (Engine, Root) = (engine, file.Root);

    internal Engine Engine { get; }
    internal Field Root { get; }

    /// <summary>Checks the whole file and asks for every asset it names, so that making an instance cannot fail.</summary>
    /// <exception cref="ContentException">The file, or one that it names, is faulty.</exception>
    public static Template Parse(Engine engine, string path, ReadOnlyMemory<byte> bytes, IAssetSource assets)
    {
        var template = new Template(engine, new ContentFile(path, bytes, assets));
        new NodeBuilder(engine).Build(template.Root, null);
        return template;
    }

    /// <summary>Without a parent, the instance stays out of the scene until it is given one.</summary>
    public Node Instantiate(Node? parent = null) => new NodeBuilder(Engine).Instantiate(Root, parent);
}
