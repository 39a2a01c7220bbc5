/*
 * Builds widget trees from a package's description, which is read anew for each widget. The
 * constructor builds a trial widget and puts its switches through their states, so that faults
 * surface while the package loads and not when a component is shown. Build calls itself for
 * children, and goes through another Blueprint where the description names a component.
 */
namespace VarenClient.Platform;

/// <summary>A package's description of a component, from which any number of widgets are made.</summary>
internal sealed class Blueprint
{
    private readonly UiPackage m_Package;
    private readonly Field m_Description;

    /// <summary>Makes one widget on trial, which finds every fault.</summary>
    public Blueprint(UiPackage package, Field description)
    {
        (m_Package, m_Description) = (package, description);
        using var trial = Create();
        TrySwitches(trial);
    }

    /// <summary>
    /// A new kind also needs its arm in Make, or it becomes a plain Panel.
    /// </summary>
    private enum Kind
    {
        Panel,
        Stack,
        List,
        Label,
        Image,
        Bar,
        Button,
        Toggle,
        ToggleGroup,
        Slider,
        Node,
        Rig,
    }

    /// <summary>The component that a template's behaviour names by "package" and "component".</summary>
    public static Blueprint Named(Fields fields) =>
        fields.Required("package").Asset<UiPackage>().Require<Blueprint>(fields.Required("component"));

    public Widget Create() => m_Description.Object(Build);

    private static Widget Make(Kind kind) =>
        kind switch
        {
            Kind.Stack => new Stack(),
            Kind.List => new ScrollList(),
            Kind.Label => new Label(),
            Kind.Image => new ImageBox(),
            Kind.Bar => new Bar(),
            Kind.Button => new Button(),
            Kind.Toggle => new Toggle(),
            Kind.ToggleGroup => new ToggleGroup(),
            Kind.Slider => new Slider(),
            Kind.Node => new NodeView(),
            Kind.Rig => new RigView(),
            _ => new Panel(),
        };

    private static void TrySwitches(Widget widget)
    {
        // This leaves the last state applied while Index is unchanged, which suits only a widget
        // that is about to be thrown away.
        widget.Switches.ForEach(each => each.TryEveryState());
        foreach (var child in widget.Children)
            TrySwitches(child);
    }

    private Widget Build(Fields fields)
    {
        // A blueprint joins its package only after its trial, so a component cannot name itself
        // and recurse without end.
        var widget = fields["component"] is { } component
            ? m_Package.Require<Blueprint>(component).Create()
            : Make(fields.Choice<Kind>("kind"));
        // For a named component this is a second reading, which lays this description's fields
        // over the component's own.
        widget.Read(fields, m_Package);
        foreach (var child in fields.Objects("children", Build))
            widget.Add(child);
        // Switches and transitions look up their targets by path, so the children must be in
        // place. A new switch applies its state 0 at once, over the fields read above.
        foreach (var (name, states) in fields.Members("switches"))
            widget.Switches.Add(new Switch(name, widget, states, m_Package));
        foreach (var (name, tracks) in fields.Members("transitions"))
            widget.Transitions.Add(Transition.Read(name, widget, tracks));
        return widget;
    }
}
