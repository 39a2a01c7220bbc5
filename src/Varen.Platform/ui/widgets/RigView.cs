namespace VarenClient.Platform;

/// <summary>Shows a loaded rig, and gives it to <see cref="UiComponent.ReleaseRig"/> when done with it.</summary>
public sealed class RigView : NodeView
{
    public Puppet? Puppet { get; private set; }

    public Puppet Show(Rig rig)
    {
        ReleasePuppet();
        var node = new Node(nameof(RigView), Ui?.Node);
        Show(node);
        return Puppet = node.Add(new Puppet(rig));
    }

    protected override void OnDispose()
    {
        ReleasePuppet();
        base.OnDispose();
    }

    private void ReleasePuppet()
    {
        if (Puppet is not null)
            Ui?.ReleaseRig?.Invoke(Puppet);
        Puppet = null;
    }
}
