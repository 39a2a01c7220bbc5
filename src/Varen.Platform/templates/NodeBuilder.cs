/*
 * Turns a template's description into a tree of nodes with behaviours. Describe and Apply walk the
 * description, calling each other for children and base templates, and collect the behaviours they
 * attach. Build then lets each behaviour read its settings, and Instantiate goes on to create
 * them.
 */
namespace VarenClient.Platform;

/// <summary>Makes one instance: first all nodes, then their behaviours, which can thus name any of the nodes.</summary>
internal sealed class NodeBuilder(Engine engine)
{
    /// <summary>
    /// Filled by Apply and not cleared, so a builder serves for one instance: a second run would
    /// configure the first run's behaviours again.
    /// </summary>
    private readonly List<(Behaviour Behaviour, Field Settings)> m_Behaviours = [];

    public Node Instantiate(Field description, Node? parent)
    {
        var node = Build(description, parent);
        // Starts only after every behaviour has read its settings, so OnCreate can rely on its
        // configured neighbours.
        foreach (var (behaviour, _) in m_Behaviours)
            behaviour.Create();
        return node;
    }

    /// <summary>Stops short of bringing the behaviours to life.</summary>
    public Node Build(Field description, Node? parent)
    {
        var root = new Node(Path.GetFileNameWithoutExtension(description.File.Path), parent);
        Describe(root, description);
        foreach (var (behaviour, settings) in m_Behaviours)
            settings.Object(fields => Configure(behaviour, fields));
        return root;
    }

    private static Behaviour Configure(Behaviour behaviour, Fields fields)
    {
        // Read here for every kind, which also keeps RejectUnread from reporting "enabled" as
        // unknown.
        behaviour.Enabled = fields.Flag("enabled", true);
        behaviour.Read(fields);
        return behaviour;
    }

    private void Describe(Node node, Field description)
    {
        var members = description.Members();
        // Without a match, Find returns a default tuple, whose name is null.
        if (Array.Find(members, member => member.Name == "template") is { Name: not null } basis)
        {
            // The base template may set a name of its own. Restoring this one leaves only the
            // description's own "name" able to change it.
            var name = node.Name;
            Describe(node, basis.Value.Asset<Template>().Root);
            node.Name = name;
        }
        // Coming after the base, these values win: a base position of [1, 2] gives way to [3, 4].
        // Children and behaviours are added to those of the base.
        foreach (var (name, value) in members)
            Apply(node, name, value);
        // Comes last so that the outer description replaces the one the base recorded, and
        // Node.Copy repeats the overrides too.
        node.RememberOrigin(engine, description);
    }

    private void Apply(Node node, string name, Field value)
    {
        switch (name)
        {
            case "template":
                break;
            case "name":
                node.Name = value.Text();
                break;
            case "active":
                node.Active = value.Flag();
                break;
            case "position":
                node.Position = value.Vector();
                break;
            case "rotation":
                node.Rotation = value.Number();
                break;
            case "scale":
                node.Scale = value.Vector();
                break;
            case "children":
                foreach (var child in value.Items())
                    Describe(new Node("", node), child);
                break;
            default:
                var behaviour = engine.Kinds.Make(name) ?? throw value.Error("unknown field");
                node.Attach(behaviour);
                // The owner is the node from which Field.Node follows paths in these settings.
                m_Behaviours.Add((behaviour, value with { Owner = node }));
                break;
        }
    }
}
